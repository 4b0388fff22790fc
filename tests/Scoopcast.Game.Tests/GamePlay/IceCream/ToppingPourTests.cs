/*
 * Pours topping by shaking the pointer and checks which result is reported and when. The
 * constructor loads the resources, shows the controller and subscribes before the first Start, so
 * results collects each report in order. PourTo shakes until a share is reached and then lets go.
 */
namespace Scoopcast.Game.Tests;

public sealed class ToppingPourTests : IDisposable
{
    private readonly GameDriver game = Saves.NewPlayer();
    private readonly List<ToppingState> results = [];
    private readonly PourToppingController pour;

    public ToppingPourTests()
    {
        GameResourceManager.getInstance().InitResource();
        pour = game.Show(new PourToppingController());
        pour.m_OnDonePouring += results.Add;
        Start();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void LettingGoEndsThePourWithTheAmountReachedButNotBelowTheMinimum()
    {
        // Letting go at 0.3 is too early to end the pour. The next call goes on from there, and
        // 0.34 is enough for Low.
        PourTo(() => 0.3f);
        Assert.Empty(results);
        PourTo(() => 0.34f);
        foreach (
            var end in (Func<float>[])[() => pour.minPerfect, () => pour.maxPerfect - 0.01f, () => pour.maxPerfect]
        )
        {
            Start();
            PourTo(end);
        }

        Assert.Equal([ToppingState.Low, ToppingState.Enough, ToppingState.Enough, ToppingState.More], results);
    }

    [Fact]
    public void APourThatRunsToItsEndFinishesOnce()
    {
        // The pour ends by itself when full, so the release that follows must not report again.
        PourTo(() => 1);

        Assert.Equal([ToppingState.More], results);
    }

    [Fact]
    public void AStillPointerPoursNothing()
    {
        game.ShakeUntil(() => pour.Poured > 0.4f);
        float poured = pour.Poured;
        var bits = game.WaitFor<ParticleEmitter>();
        Assert.True(bits.IsEmitting);

        // The pointer is still held, so time alone neither pours nor ends anything.
        game.Wait(5);

        Assert.Equal(poured, pour.Poured);
        Assert.False(bits.IsEmitting);
        Assert.Empty(results);
    }

    [Fact]
    public void OnlyTheFirstPourDimsTheScreenAndTheHeaderComesBack()
    {
        var header = UIHeader.getInstance();
        Assert.True(game.Sees("Focus") && Layer.OrderOf(pour) > Layer.OrderOf(header));

        PourTo(() => 0.1f);
        Start();

        Assert.False(game.Sees("Focus"));
        Assert.Equal((int)PopupOrder.UIHeader, Layer.OrderOf(header));
    }

    private void Start()
    {
        pour.StartPouring();
        pour.SetTopping(GameResourceManager.getInstance().GetTopping(1));
    }

    private void PourTo(Func<float> part)
    {
        game.ShakeUntil(() => pour.Poured >= part());
        game.Release();
    }
}
