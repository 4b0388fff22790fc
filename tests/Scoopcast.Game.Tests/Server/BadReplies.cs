/*
 * Turns a good reply into a faulty one chosen by name, so that tests of different requests can
 * share one list of faults.
 */
namespace Scoopcast.Game.Tests;

/// <summary>The ways in which an answer that would have been good goes wrong.</summary>
internal static class BadReplies
{
    public static TheoryData<string> Kinds => ["down", "status", "cut", "truncated", "nonsense", "refused", "no data"];

    /// <summary>
    /// A kind that isn't named here becomes the body itself, so test data can mix "cut" with
    /// literal JSON.
    /// </summary>
    public static Reply Spoiled(this Reply good, string kind) =>
        kind switch
        {
            "down" => Reply.None,
            "status" => good with { Status = 503 },
            "cut" => good with { Delivery = Delivery.Cut },
            "truncated" => good with { Body = good.Body[..^3] },
            "nonsense" => new Reply([0xff, 0, 0xfe, 1]),
            "refused" => GameServers.Refusal(ErrorCode.SERVER_ERROR),
            "no data" => new Reply("""{"success":1}"""),
            _ => new Reply(kind),
        };
}
