namespace Scoopcast.Game.Tests;

public sealed class PoolingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static Pooling Pool => Pooling.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReturnedNodeIsHandedOutAgainUnderItsOwnKeyAlone()
    {
        Templates.Register("Prefabs/Drop", () => new Node());
        Templates.Register("Prefabs/Puff", () => new Node());
        var drop = Pool.SpawnObject("Drop").Named("Renamed");

        Pool.ReturnObject("Drop", drop, 0);
        Assert.Equal((false, "Pooling/Drop/Drop"), (drop.Active, drop.Path));
        Assert.NotSame(drop, Pool.SpawnObject("Puff"));

        Assert.Same(drop, Pool.SpawnObject("Drop", isEnable: true, new Vector2(30, 40)));
        Assert.Equal((true, "Drop", new Vector2(30, 40)), (drop.Active, drop.Path, drop.Position));
        Assert.False(Pool.SpawnObject("Drop", isEnable: false).Active);
    }

    [Fact]
    public void AMissingTemplateFailsUntilThereIsOne()
    {
        Assert.Throws<KeyNotFoundException>(() => Pool.SpawnObject("Drop"));
        Templates.Register("Prefabs/Drop", () => new Node());
        Assert.True(Pool.SpawnObject("Drop").ActiveInHierarchy);
    }
}
