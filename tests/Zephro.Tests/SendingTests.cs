/*
 * Checks how events travel in batches to a loopback publisher, and what becomes of them when a
 * request fails, a game restarts or the queue overflows. Each test starts a game on the
 * publisher's options, sends named events, flushes or lets time pass, and compares the names that
 * arrived. Hold and WhileSending catch the game with a request in flight. They change the
 * publisher's BatchReply and the game's WaitsForBackground, and after Hold the caller has to turn
 * the latter on again.
 */
using System.Text.Json;

namespace Zephro.Tests;

public sealed class SendingTests : IDisposable
{
    private readonly LoopbackPublisher publisher = new();

    /// <summary>
    /// Evaluated anew at each read, so one test can see it empty first and filled later.
    /// </summary>
    private IEnumerable<string> Arrived => publisher.Batched("event").Names();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void MessagesWaitForTheNextBatch()
    {
        using var game = Sdk.Start(publisher.Options);
        Sdk.SendNamed("a", "b", "c");
        game.Wait(14);
        Assert.Empty(Arrived);
        game.Wait(40);
        Assert.Equal(2, publisher.Batches.Count);
        Assert.Equal(["a", "b", "c"], Arrived);
    }

    [Fact]
    public void WithTheHostDownTheQueueSurvivesARestartAndArrivesInOrderOnce()
    {
        using var game = Sdk.Start(publisher.Options);
        // Without an answer the batch stays queued, so "a" and "b" have to come again in the next
        // run.
        publisher.BatchReply = Reply.None;
        Sdk.SendNamed("a", "b");
        game.FlushPublisher();
        // Kept to show that a resent message carries the identity of its first attempt, including
        // the old session.
        string[] identities = [.. publisher.Batches[^1].Select(sent => sent["uuid", "apiId", "sessionId"])];
        game.Minimise(TimeSpan.FromMinutes(1));
        // The window plays on without focus, and is closed that way.
        game.App.SetFocus(false);
        Sdk.SendNamed("c");
        game.Restart();

        // Counted before replies are accepted again, so that skipping this many batches leaves out
        // the unanswered attempts.
        int refused = publisher.Batches.Count;
        publisher.BatchReply = LoopbackPublisher.Accepted;
        game.Settle();
        Sdk.SendNamed("d");
        game.FlushPublisher();
        // "d" has been accepted by now. If the crash brought it back from a stored queue, the list
        // below would hold it twice.
        game.Restart(crash: true);
        game.Settle().FlushPublisher();

        var arrived = publisher.Batches.Skip(refused).SelectMany(batch => batch).ToList();
        Assert.Equal(["a", "b", "c", "d"], arrived.Names());
        Assert.Equal(identities, arrived.Take(2).Select(sent => sent["uuid", "apiId", "sessionId"]));
    }

    [Fact]
    public void AnOverflowDuringARequestCostsNoUnsentMessage()
    {
        using var game = Sdk.Start(publisher.Options);
        // With the three in flight this makes 103 messages, more than the 101 a restored queue
        // keeps, and still every one must arrive in order.
        string[] later = [.. Enumerable.Range(0, 100).Select(number => $"{number}")];
        WhileSending(game, ["a", "b", "c"], () => Sdk.SendNamed(later));
        game.FlushPublisher();
        Assert.Equal(["a", "b", "c", .. later], Arrived);
    }

    [Fact]
    public void AStopDuringARequestNeitherDropsNorRepeatsAMessage()
    {
        using var game = Sdk.Start(publisher.Options);
        WhileSending(
            game,
            ["a", "b"],
            () =>
            {
                // The game stops while the fate of "a" and "b" is still open. Their answer comes
                // only afterwards, and the crash then tests that the next run does not send them
                // again.
                Sdk.SendNamed("c");
                game.App.SetFocus(false);
            }
        );
        game.Restart(crash: true);
        game.Settle();
        Assert.Equal(["a", "b", "c"], Arrived);
    }

    [Fact]
    public void ClosingTheGameWaitsForNoRequestAndKeepsItsMessages()
    {
        using var game = Sdk.Start(publisher.Options);
        Hold(game, ["a"]);
        game.Restart();
        // Hold left this off so that the restart could happen with the request still unanswered.
        // The second run needs it on to get its replies.
        game.WaitsForBackground = true;
        game.Settle();
        Assert.Equal(["a"], publisher.Batches[^1].Names());
        // Start-up's batch, the held one and the one sent after the restart.
        Assert.Equal(3, publisher.Batches.Count);
    }

    [Theory]
    [InlineData(10_000)]
    [InlineData(100_000)]
    public void ARestoredQueueKeepsItsNewestMessagesAndSendsThemInOneSmallBatch(int saved)
    {
        // With 10,000 saved, the names 9899 to 9999 remain.
        const int Kept = 101;
        using var game = Sdk.Start(publisher.Options);
        string[] names = [.. Enumerable.Range(0, saved).Select(number => $"{number}")];
        string queue = JsonSerializer.Serialize(
            [.. names.Select(name => new FEventLog(name, null))],
            SavedQueueJson.Default.PlainLogArray
        );
        game.Restart(whileClosed: () => SaveQueue(game, queue));
        // Read after the restart but before the new run plays, so it is the index of that run's
        // first batch.
        int sent = publisher.Batches.Count;

        game.Settle().FlushPublisher();
        Assert.Equal(names[^Kept..], publisher.Batches[sent].Names());
        // Some 1.3 KB a message, where the whole saved queue would be megabytes.
        Assert.InRange(publisher.Server.RequestsTo(BatchWrapper.RequestPath)[sent].Body.Length, 1, 256 * 1024);
        // The same names over all later batches show that nothing followed in a second one.
        Assert.Equal(names[^Kept..], publisher.Batches.Skip(sent).SelectMany(batch => batch).Names());
    }

    /// <summary>
    /// A report of failure or an unreadable page counts as an answer, so the message is given up
    /// after one attempt. An empty body or a 503 does not, and the second flush sends it again.
    /// </summary>
    [Theory]
    [InlineData("""{"successCount":0,"failCount":1,"errors":[{"data":"a","exception":"too sweet"}]}""", 200, 1)]
    [InlineData("<html>", 200, 1)]
    [InlineData("", 200, 2)]
    [InlineData("busy", 503, 2)]
    public void OnlyABatchWithoutAnAnswerIsSentAgain(string reply, int status, int attempts)
    {
        using var game = Sdk.Start(publisher.Options);
        publisher.BatchReply = new Reply(reply, status);
        Sdk.SendNamed("a");
        game.FlushPublisher();
        game.FlushPublisher();

        Assert.Equal(attempts, Arrived.Count());
        Assert.Equal(reply.Contains("errors"), game.Logged("a has been sent failed with the response of: too sweet"));
    }

    [Theory]
    [InlineData("fCoreAnalyticShouldNotSendLogToServer", 0)]
    [InlineData("fCoreAnalyticTesting", 1)]
    public void TheGatewayCanSilenceTheSdkOrAskForCopies(string flag, int copies)
    {
        // Set before the game starts, so that start-up already finds the flag in its
        // configuration.
        publisher.Server.On(ConfigRequest.RequestPath, new Reply(LoopbackPublisher.Configuration((flag, true))));
        publisher.Server.Otherwise = LoopbackPublisher.Accepted;
        using var game = Sdk.Start(publisher.Options);
        Sdk.SendNamed("a");
        game.FlushPublisher();
        game.Minimise(TimeSpan.Zero);

        // With the testing flag a single event is counted once at each of four places: batched and
        // single, on the usual paths and on the fake ones. With the other flag all four stay at
        // zero.
        Assert.Equal((copies, copies), (Arrived.Count(), publisher.Singles.Count));
        Assert.Equal(
            copies,
            publisher.BatchesTo("/batch/fake/event-log-v2").SelectMany(batch => batch).Names().Count()
        );
        Assert.Equal(copies, publisher.Server.RequestsTo("/fake/event-log-v2").Count);
    }

    /// <summary>Puts the queue into the closed game's data file, as a stop would have saved it.</summary>
    private static void SaveQueue(GameDriver game, string queue)
    {
        // Replaces one entry and keeps the rest, such as the session count. The queue is JSON
        // already and is stored as a string, so it is escaped once more on writing.
        var file = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(game.DataPath())) ?? [];
        file[LogSendService.StorageKey] = queue;
        File.WriteAllText(game.DataPath(), JsonSerializer.Serialize(file));
    }

    /// <summary>Returns once the server has the batch, which it then leaves unanswered.</summary>
    private void Hold(GameDriver game, string[] names)
    {
        int before = publisher.Server.Requests.Count;
        publisher.BatchReply = LoopbackPublisher.Accepted with { Delivery = Delivery.Held };
        game.WaitsForBackground = false;
        Sdk.SendNamed(names);
        game.FlushPublisher();
        // The flush does not wait for background work here, so the request may not have arrived
        // yet. Restoring the reply before it has would let the batch be answered at once.
        publisher.Server.WaitForRequests(before + 1);
        publisher.BatchReply = LoopbackPublisher.Accepted;
    }

    private void WhileSending(GameDriver game, string[] names, Action meanwhile)
    {
        Hold(game, names);
        meanwhile();
        publisher.Server.Release();
        game.WaitsForBackground = true;
        // The held answer is out, and this frame lets the game take it in before the test goes on.
        game.Step();
    }
}
