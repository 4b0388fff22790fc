/*
 * Checks the SDK's life in a game: start-up steps, stopping and continuing, idling, and the lookup
 * of implementing types. Tests attach handlers that write into a local list, then compare its
 * exact content, so a missing, repeated or misplaced event shows up alike. Step turns an action
 * into a start-up step of one yield.
 */
using System.Collections;

namespace Zephro.Tests;

public sealed class StartupTests
{
    public interface ITopping;

    [Fact]
    public void AFailedStepIsAbandonedAndStartUpStillSucceeds()
    {
        using var game = GameDriver.Bare();
        var seen = new List<ExecState>();
        ZephroMain.OnInitComplete += (_, _) => seen.Add(ZephroMain.InitState);

        // The second step runs although the first threw, and it sees the state Failed which that
        // left behind. The completion handler then sees Succeed.
        ZephroMain.Run(
            new Step(() => throw new FSdkException("Melted")),
            new Step(() => seen.Add(ZephroMain.InitState))
        );
        Assert.Equal(ExecState.Processing, ZephroMain.InitState);
        game.Step(10);
        // Asking again must not raise OnInitComplete a second time, or the list would have a third
        // entry.
        ZephroMain.Init();
        game.Step(20);
        Assert.Equal([ExecState.Failed, ExecState.Succeed], seen);
    }

    [Fact]
    public void StopAndContinueAlternateAndQuittingSavesAgain()
    {
        using var game = Sdk.Start();
        var heard = new List<string>();
        FGameObj.OnGameStop += (_, _) => heard.Add("stop");
        // It throws between the other handlers, and yet the file must be written and "continue"
        // must be heard.
        FGameObj.OnGameStop += (_, _) => throw new FSdkException("The file is written all the same.");
        FGameObj.OnGameContinue += (_, _) => heard.Add("continue");

        game.Minimise(TimeSpan.FromSeconds(1));
        Assert.True(File.Exists(game.DataPath()));
        game.App.SetFocus(false);
        // Saved after the stop caused by losing focus, so only the save on quitting can carry it
        // into the next run.
        Sdk.Pool.Save("late", 1);
        game.Restart();

        Assert.Equal(["stop", "continue", "stop"], heard);
        Assert.True(Sdk.Pool.HasKey("late"));
    }

    [Fact]
    public void WithoutHostsNothingIsAskedForAndNothingPilesUp()
    {
        using var game = Sdk.Start();
        Sdk.SendNamed("a");
        BannerLogStatistic.Log("home", "exact", "", 1, "house", "Max");
        game.FlushPublisher();
        game.Restart();

        Assert.False(Sdk.Pool.HasKey(LogSendService.StorageKey));
        Assert.DoesNotContain(game.Log, entry => entry.Level > LogLevel.Info);
    }

    [Fact]
    public void AtRestTheSdkAllocatesNothing()
    {
        using var publisher = new LoopbackPublisher();
        using var game = Sdk.Start(publisher.Options);
        long allocated = 0;
        game.FramePlayed += cost => allocated += cost.Bytes;
        game.Wait(40);
        // The one batch is start-up's own: an idle SDK sends no empty ones.
        Assert.Equal((1, 0), (publisher.Batches.Count, allocated));
    }

    [Fact]
    public void ImplementersAreFoundAndComponentsLiveOnTheHost()
    {
        using var game = GameDriver.Bare();
        // Created before the lookup, so the component has to join this node instead of making its
        // own.
        var existing = Node.Create("Zephro");
        var found = FGenerics.GetInstances<ITopping>();

        // Spoilt is left out because its constructor throws. Any further implementer of ITopping
        // would have to be added here.
        Assert.Equal([typeof(Syrup), typeof(Cherry)], found.Select(topping => topping.GetType()));
        Assert.Same(found[1], Cherry.Instance);
        Assert.Same(existing, Cherry.Instance.Node);
        Assert.Throws<FSdkException>(() => FGenerics.GetInstance(typeof(ITopping)));
    }

    public sealed class Syrup : ITopping;

    public sealed class Spoilt : ITopping
    {
        public Spoilt() => throw new FSdkException("Spoilt");
    }

    public sealed class Cherry : FMonoSingleton<Cherry>, ITopping;

    private sealed class Step(Action work) : IFInit
    {
        public IEnumerator Init()
        {
            // Runs on the first move of the routine, so an exception surfaces while the step is
            // being played, not when it is built.
            work();
            yield return null;
        }
    }
}
