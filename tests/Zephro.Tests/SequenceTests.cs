/*
 * Checks how sequences nest, wait, cancel, fail and carry web requests. Some are started in a game
 * and advance with its frames, others are driven to their end by Run without one. Yield adds its
 * name to the shared steps only after its last value, so that list shows the order in which
 * routines finished.
 */
using System.Collections;

namespace Zephro.Tests;

public sealed class SequenceTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void NestedRoutinesAndWaitsRunFirstAndOnlyTheOutermostIsHeard()
    {
        using var game = GameDriver.Bare();
        var waiting = new SequenceWrap(Yield("inner", Yield("innermost", 7), Wait.Seconds(1)));
        var sequence = new SequenceWrap(Yield("outer", waiting, "last"));
        sequence.Start();

        // The innermost routine is through, but the one-second wait still holds "inner". The next
        // wait brings the total to 1.2 seconds and lets both outer routines finish.
        game.Wait(0.9f);
        Assert.Equal(["innermost"], steps);
        // The outer sequence shows the nested one itself, not the 7 from inside it.
        Assert.Same(waiting, sequence.Current);
        game.Wait(0.3f);
        Assert.Equal(["innermost", "inner", "outer"], steps);
        Assert.Equal((true, "last"), (sequence.Done, sequence.Current));
    }

    [Fact]
    public void ACancelledChainResumesWhereItStood()
    {
        var chain = new ChainSequence(new WaitForFrame(3), new SequenceWrap(Yield("second")));
        chain.MoveNext();
        chain.MoveNext();
        // Cancelled inside the three-frame wait, so the second member has not begun.
        chain.Cancel();
        Assert.Equal((true, false), (chain.Failed, chain.MoveNext()));

        Assert.True(chain.TryContinue());
        Run(chain);
        // Cancelling a finished chain changes nothing: Failed stays false.
        chain.Cancel();
        Assert.Equal((false, "second"), (chain.Failed, steps.Single()));
    }

    [Fact]
    public void AFailedMemberFailsItsChainOrGroupForGood()
    {
        var chain = new ChainSequence(new SequenceWrap(Fail()), new SequenceWrap(Yield("never")));
        // Ten frames are long enough for it to be still waiting when its neighbour throws on the
        // second move, so it is cancelled.
        var bystander = new WaitForFrame(10);
        var group = new MultiSequence(bystander, new SequenceWrap(Fail()));

        Assert.All<Sequence>(
            [chain, group],
            sequence =>
            {
                Run(sequence);
                Assert.IsType<SequenceException>(sequence.Exception);
                Assert.False(sequence.TryContinue());
            }
        );
        Assert.Empty(steps);
        Assert.IsType<SequenceCancelException>(bystander.Exception);
    }

    [Fact]
    public void WaitingForOneCancelsTheRest()
    {
        var (quick, slow) = (new WaitForFrame(2), new WaitForFrame(10));
        Run(new MultiSequence(quick, slow).WaitOne());
        // Being cancelled counts as failing, so the slower one reports Failed.
        Assert.Equal((true, false, true), (quick.Done, quick.Failed, slow.Failed));
    }

    [Fact]
    public void ARequestGivesItsTextOrThrowsItsFailureAtTheReader()
    {
        using var server = new LoopbackServer();
        server.On("/echo", request => new Reply($"{request.Header("Flavour")} {request.Body}"));
        using var game = GameDriver.Bare();
        var found = new HttpSequence(HttpMethod.Post, server.Url + "/echo", new() { ["Flavour"] = "mint" }, "[1]");
        var missing = new HttpSequence(HttpMethod.Get, server.Url + "/missing");
        found.Start();
        missing.Start();
        // A failed request is Done as well. Its exception is kept until Current is read.
        game.Until(() => found.Done && missing.Done);

        Assert.Equal("mint [1]", found.Current);
        Assert.Throws<FSdkException>(() => missing.Current);
    }

    private static void Run(IEnumerator routine)
    {
        while (routine.MoveNext()) { }
    }

    private static IEnumerator Fail()
    {
        yield return null;
        throw new SequenceException("Melted");
    }

    private IEnumerator Yield(string name, params object[] values)
    {
        foreach (object value in values)
            yield return value;
        // Reached only when the routine is moved on past its last value.
        steps.Add(name);
    }
}
