/*
 * Checks that actions queued from a worker wait for Initialize and then run in order on the main
 * thread.
 */
namespace Scoopcast.Game.Tests;

public class MainThreadExecutorTests
{
    [Fact]
    public void ABatchRunsInOrderOnTheMainThreadAndSurvivesAFailure()
    {
        using var game = GameDriver.Bare();
        var ran = new List<string>();
        Background.Run(() =>
        {
            // Queued from inside a running batch, the inner action has to wait for the next frame,
            // even though it comes from the first action.
            MainThreadExecutor.ExecuteInUpdate(() => MainThreadExecutor.ExecuteInUpdate(() => ran.Add("next frame")));
            MainThreadExecutor.ExecuteInUpdate(() => ran.Add(Background.IsMainThread ? "main" : "worker"));
            MainThreadExecutor.ExecuteInUpdate(() => throw new InvalidOperationException());
            MainThreadExecutor.ExecuteInUpdate(() => ran.Add("after the failure"));
        });
        game.Step();
        Assert.Empty(ran);

        MainThreadExecutor.Initialize();
        // The failing action is reported as one fault and doesn't keep the action after it from
        // running.
        Assert.Single(game.TakeFaults(() => game.Step()));
        Assert.Equal(["main", "after the failure"], ran);
        game.Step();
        Assert.Equal("next frame", ran[^1]);
    }
}
