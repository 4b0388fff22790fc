/*
 * Runs the SDK's queued actions, worker-to-main-thread calls and HTTP requests inside a driven
 * game. Game time moves as the tests step, wait or advance the clock, so delays are checked
 * without sitting through them. Scheduled work runs on background threads, so a test that reads
 * its records right after stepping first waits for those threads to be idle. Requests go to a
 * loopback server whose reply the test chooses.
 */
using System.Collections.Concurrent;

namespace Zephro.Tests;

public sealed class ActionTests
{
    private static TimeSpan Seconds(int count) => TimeSpan.FromSeconds(count);

    [Fact]
    public void OneActionIsLookedAtEachFrameAndOneThatWaitsBlocksNoOther()
    {
        using var game = Sdk.Start();
        var ran = new FQueue<string>();
        new DelayAction(() => ran.Enqueue("late"), Seconds(5)).Schedule();
        new UnitAction(() => ran.Enqueue("a")).Schedule();
        new UnitAction(() => ran.Enqueue("b")).Schedule();

        // The first frame looks at the delayed action, which is not due, and the second runs a; b
        // needs a third.
        game.Step(2);
        Background.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Assert.Equal(["a"], ran);
        game.Wait(4.8f);
        Assert.Equal(["a", "b"], ran);
        game.Wait(0.3f);
        Assert.Equal(["a", "b", "late"], ran);
    }

    [Fact]
    public void TheActionsOfALongPlayShareAFewThreads()
    {
        using var game = Sdk.Start();
        // The key is the Thread itself, because a managed thread id can be reused after its thread
        // ends.
        var threads = new ConcurrentDictionary<Thread, int>();
        for (int i = 0; i < 30; i++)
            new UnitAction(() => threads.AddOrUpdate(Thread.CurrentThread, 1, (_, runs) => runs + 1)).Schedule();

        game.Step(30);
        Background.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Assert.Equal(30, threads.Values.Sum());
        Assert.InRange(threads.Count, 1, 4);
    }

    [Fact]
    public void CancellingAWrapperTakesTheWrapperOutOfTheQueue()
    {
        using var game = Sdk.Start();
        var work = new UnitAction(() => { });
        var delayed = new DelayAction(work, Seconds(1));
        delayed.Schedule();
        delayed.Cancel();
        // Waits past the one-second delay, so that work would have run had it stayed in the queue.
        game.Wait(2);
        Assert.False(work.Done);
    }

    [Theory]
    [InlineData(true, 17)]
    [InlineData(false, 15)]
    public void AnIntervalCountsFromTheEndOfARunOrFromItsStart(bool fromEnd, int gap)
    {
        using var game = Sdk.Start();
        var starts = new FQueue<long>();
        var work = new UnitAction(() =>
        {
            starts.Enqueue(FTime.CurrentTimeMillis());
            // Each run takes 2 seconds of game time: 15 seconds from the end is 17 from start to
            // start, and 15 from the start is 15.
            game.Clock.Advance(Seconds(2));
            throw new FSdkException("A failed run keeps the rhythm.");
        });
        EndAction repeating = fromEnd ? new RepeatAction(work, Seconds(15)) : new ScheduleAction(work, Seconds(15));
        repeating.Schedule();
        game.Wait(20);
        repeating.Cancel();
        // 40 seconds leave room for two more runs, so a count of 2 shows that the cancel held.
        game.Wait(40);

        Assert.Equal(2, starts.Count);
        Assert.InRange(starts.Last() - starts.First(), gap * 1000, gap * 1000 + 100);
    }

    [Fact]
    public void AWorkerGetsItsAnswerFromTheMainThreadOnceStartUpIsOver()
    {
        using var game = Sdk.Launch();
        // The worker below needs frames to get its answers, so stepping must not wait for it to
        // finish.
        game.WaitsForBackground = false;
        var answer = Background.Run(() =>
        {
            bool started = new WaitInit<bool>(() => ZephroMain.InitComplete).InvokeAndGet();
            new MainThreadAction<int>(() => Environment.CurrentManagedThreadId).TryInvoke(out int thread);
            // A failure on the main thread is raised again in the worker that asked.
            Assert.Throws<FSdkException>(() =>
                new MainThreadAction<int>(() => throw new FSdkException("")).TryInvoke(out _)
            );
            return (started, thread);
        });
        while (!answer.IsCompleted)
            game.Step();
        Assert.Equal((true, Environment.CurrentManagedThreadId), game.Finish(answer));
    }

    [Fact]
    public void ARefusedRequestKeepsTheStatusAndABlankBodyIsNotSent()
    {
        using var server = new LoopbackServer { Otherwise = new Reply("gone", 404) };
        using var game = GameDriver.Bare(new() { Settings = { ["endpoint_net_check"] = server.Url } });
        var request = new HttpRequest
        {
            URL = server.Url,
            RequestType = HttpMethod.Post,
            JsonBody = " ",
        };

        Assert.Null(request.InvokeAndGet());
        Assert.Equal((false, "NotFoundgone"), (request.Done, request.Exception?.Message));
        Assert.Equal(("", null), (server.Requests[0].Body, server.Requests[0].Header("Content-Type")));

        // The server still answers 404, and that counts as being online. No reply gives false, but
        // as a finished result, not as a failed request.
        Assert.True(new NetCheckRequest().InvokeAndGet());
        server.Otherwise = Reply.None;
        var check = new NetCheckRequest();
        Assert.Equal((false, true), (check.InvokeAndGet(), check.Done));
    }

    [Theory]
    [InlineData(200, Delivery.Whole, true)]
    [InlineData(200, Delivery.Cut, false)]
    [InlineData(500, Delivery.Whole, false)]
    public void ADownloadIsDoneOnlyWhenTheWholeFileIsThere(int status, Delivery delivery, bool done)
    {
        using var server = new LoopbackServer { Otherwise = new Reply("sprinkles", status, delivery) };
        using var game = GameDriver.Bare();
        string file = Path.Combine(game.DataFolder, "download");
        var download = new FileGetRequest(server.Url, file);
        download.Invoke();
        game.Step();

        // One flag serves for all three, as a cut body or an error status must leave an exception,
        // no full progress and no file.
        Assert.Equal((done, done, done), (download.Done, download.Exception is null, download.Progress == 100));
        Assert.Equal(done ? "sprinkles" : null, File.Exists(file) ? File.ReadAllText(file) : null);
    }
}
