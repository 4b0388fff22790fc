/*
 * Checks routines, tweens, sequences, awaits and background work against a clock that the test
 * moves by hand. The constructor shows one component as the owner of most of the work. A test
 * starts something on it, lets frames pass with Step or Wait, and compares the owner's position or
 * the list of what was heard. Because time passes in fixed frames, results can be stated to the
 * exact frame or position.
 */
using System.Collections.Concurrent;

namespace Scoopcast.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];
    private readonly Plain owner;

    public TimingTests() => owner = game.Show(new Plain());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceRunsNestedStepsAndStopsForGoodWhenHidden()
    {
        owner.StartRoutine(Outer());
        // No frame has passed yet: starting runs the routine, and the one nested in it, up to the
        // first real wait.
        Assert.Equal(["outer", "inner"], heard);
        // Half a second is 30 frames, so after 29 the inner wait must still hold.
        game.Step(29);
        Assert.Equal(2, heard.Count);
        game.Step();
        Assert.Equal("back", heard[^1]);

        // Hiding the owner ends the routine and runs its finally block. Showing it again doesn't
        // resume it, though the two seconds below would outlast the wait that was left.
        owner.SetActive(false);
        owner.SetActive(true);
        game.Wait(2);
        Assert.Equal(["outer", "inner", "back", "released"], heard);

        IEnumerator<Wait> Outer()
        {
            try
            {
                heard.Add("outer");
                yield return Wait.For(Inner());
                heard.Add("back");
                yield return Wait.Seconds(1);
                heard.Add("too late");
            }
            finally
            {
                heard.Add("released");
            }
        }

        IEnumerator<Wait> Inner()
        {
            heard.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void AHoldStopsGameTimeButNotRealTime()
    {
        owner.After(Wait.Seconds(0.5f), () => heard.Add("game"));
        owner.After(Wait.RealSeconds(1), () => heard.Add("real"));
        owner.TweenX(10, 0.5f).Unscaled();
        owner.TweenY(10, 0.5f);
        // The hold lasts for this one wait and is released before the assertion. Meanwhile the
        // unscaled tween and the real-time wait finish, while the others keep their full half
        // second.
        using (Time.Hold())
            game.Wait(2);
        Assert.Equal(new Vector2(10, 0), owner.Node.AnchoredPosition);
        game.Wait(0.5f);
        Assert.Equal(["real", "game"], heard);
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThreadAndNeverAfterItsOwnerIsGone()
    {
        // Begun inside a frame, as the game's own flows are: the test's thread may carry another context.
        owner.After(Wait.NextFrame, () => Flow().Forget());
        game.Wait(0.5f);
        // Half a second into the one-second delay the owner goes, so the rest of the flow must not
        // run even when that delay is long over.
        owner.Node.Destroy();
        game.Wait(2);
        Assert.Equal(["worker False, then True"], heard);

        async Task Flow()
        {
            bool onWorker = await Background.Run(() => Background.IsMainThread);
            heard.Add($"worker {onWorker}, then {Background.IsMainThread}");
            await owner.Delay(1);
            heard.Add("too late");
        }
    }

    [Fact]
    public void WorkThatBlocksKeepsToAFewThreadsHoweverOftenItComes()
    {
        // Workers write here at the same time, hence the concurrent dictionary. Its keys are the
        // threads themselves, as ids can be used again once a thread has ended.
        var threads = new ConcurrentDictionary<Thread, bool>();
        var work = Enumerable.Range(0, 40).Select(_ => Background.Run(() => Note(Thread.CurrentThread))).ToList();
        game.Until(() => work.TrueForAll(task => task.IsCompletedSuccessfully));
        Assert.InRange(threads.Count, 1, 4);

        void Note(Thread thread) => threads[thread] = true;
    }

    [Fact]
    public void AnExceptionEndsItsOwnRoutineTweenOrTaskAlone()
    {
        owner.After(Wait.NextFrame, () => throw new InvalidOperationException("routine"));
        owner.TweenValue(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        owner
            .Await(Wait.NextFrame)
            .ContinueWith(
                _ => throw new InvalidOperationException("task"),
                TaskContinuationOptions.ExecuteSynchronously
            )
            .Forget();
        owner.After(Wait.NextFrame, () => heard.Add("alive"));

        Assert.Equal(3, game.TakeFaults(() => game.Step()).Count);
        // Playing on shows that the routine beside the failing ones ran once and that nothing else
        // was heard.
        game.Wait(1);
        Assert.Equal(["alive"], heard);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1.25f, 15)]
    [InlineData(LoopKind.Restart, 5, 30)]
    [InlineData(LoopKind.Yoyo, 1.25f, 25)]
    [InlineData(LoopKind.Yoyo, 5, 10)]
    [InlineData(LoopKind.Incremental, 1.25f, 35)]
    [InlineData(LoopKind.Incremental, 5, 50)]
    public void ARelativeTweenLoopsFromWhereItIsWhenItsDelayEnds(LoopKind kind, float seconds, float x)
    {
        // The tween starts from 10, the place set during the delay, and one pass adds 20. At 1.25
        // seconds a quarter of the second pass is done: Restart gives 10 + 5, Yoyo 30 - 5,
        // Incremental 30 + 5. After both passes they rest at 30, 10 and 50.
        owner.TweenX(20, 1).Relative().Eased(Ease.Linear).Delayed(0.5f).Loop(2, kind);
        game.Step();
        owner.Node.X = 10;
        // Takes off the frame already stepped, so that exactly the delay plus the given seconds
        // have passed.
        game.Wait(0.5f + seconds - GameDriver.FrameSeconds);
        Assert.Equal(x, owner.Node.X, 0.01f);
    }

    [Fact]
    public void ASequenceKeepsItsOrderInEveryPassEvenWithinOneLongFrame()
    {
        owner
            .Sequence()
            .Call(() => heard.Add($"start {owner.Node.X}"))
            .Then(owner.TweenX(10, 0.02f))
            .Along(owner.TweenY(5, 0.01f).OnComplete(() => heard.Add("y")))
            .Pause(0.01f)
            .Then(owner.TweenX(5, 0.01f).Relative())
            .Call(() => heard.Add($"end {owner.Node.X}"))
            .Loop(2)
            .OnComplete(() => heard.Add("done"));
        // One pass takes 0.02 + 0.01 + 0.01 = 0.04 seconds, so this single frame of 0.2 covers
        // both. The second "start 0" shows that X was put back before the pass began.
        game.App.Tick(0.2f);
        Assert.Equal(["start 0", "y", "end 15", "start 0", "y", "end 15", "done"], heard);
    }

    [Fact]
    public void AYoyoSequenceUndoesItsMembersInReverse()
    {
        owner.Sequence().Then(owner.TweenX(10, 1)).Then(owner.TweenX(30, 1)).Loop(2, LoopKind.Yoyo);
        // Two seconds forward and one back: the second move is undone, which leaves X where the
        // first had brought it.
        game.Wait(3);
        Assert.Equal(10, owner.Node.X, 0.01f);
        game.Wait(1);
        Assert.Equal((0, false), (owner.Node.X, owner.IsTweening));
    }

    [Fact]
    public void TweensAreKilledByIdByTargetAndWithTheirOwner()
    {
        var (byId, byTarget, doomed) = (Node.Create("a"), Node.Create("b"), Node.Create("c"));
        // At double speed the tween needs half a second, so after 0.25 seconds X is at 50.
        foreach (var node in new[] { byId, byTarget, doomed })
            node.TweenX(100, 1).Eased(Ease.Linear).AtSpeed(2).WithId(node.Name).OnComplete(() => heard.Add(node.Name));
        game.Wait(0.25f);

        Tweens.Kill("a");
        byTarget.KillTweens(complete: true);
        doomed.Destroy();
        game.Wait(2);
        // Killing by id leaves the node where it was and skips its completion. Killing with
        // complete jumps to the end and calls it. Destroying the node calls nothing.
        Assert.Equal((50, 100), (MathF.Round(byId.X), byTarget.X));
        Assert.Equal(["b"], heard);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int step = 0; step < 2000; step++)
                Assert.True(
                    MathF.Abs(ease.At((step + 1) / 2000f) - ease.At(step / 2000f)) < 0.04f,
                    $"{ease} at {step}"
                );
        }
        // The back eases must leave the range from 0 to 1, so their values may not be clamped.
        Assert.True(Ease.OutBack.At(0.6f) > 1.05f && Ease.InBack.At(0.4f) < -0.05f);
    }
}
