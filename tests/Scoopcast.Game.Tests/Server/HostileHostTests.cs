/*
 * Points the launched game's hosts at one loopback server that answers with about 15 MB of line
 * breaks, forged log lines and terminal codes. After start-up, live play and two flushes, the
 * messages in memory and the log files must be small and hold none of it as lines of its own. A
 * second test sends one request directly and checks how much of the failure is kept.
 */
using System.Text;
using System.Text.Json;
using Zephro;

namespace Scoopcast.Game.Tests;

public sealed class HostileHostTests
{
    private const string Forged = "FORGED level=Fault";
    private const byte Escape = 0x1B;

    // Lines of their own, and a terminal told to clear itself and turn red.
    private static readonly string Hostile = $"\n{Forged}\n\u001b[2J\u001b[31m";

    /// <summary>
    /// Escaped for JSON, so the line breaks come back only when the game parses the answer. Raw
    /// ones would make it invalid.
    /// </summary>
    private static readonly string InJson = JsonEncodedText.Encode(Hostile).Value;

    public static TheoryData<string> Answers => ["failure", "one rejection", "many rejections"];

    [Theory]
    [MemberData(nameof(Answers))]
    public void AHostileHostLeavesEveryLogSmallAndWithoutForgedLines(string answer)
    {
        // The failure is not JSON at all. The rejections are: one with a huge reason, or very many
        // small ones, where the null follows the last comma to keep the list valid.
        using var server = new LoopbackServer
        {
            Otherwise = answer switch
            {
                "failure" => new Reply(Flood(Hostile), 500),
                "one rejection" => new Reply($$"""{"errors":[{{Rejection(Flood(InJson))}}]}"""),
                _ => new Reply($$"""{"errors":[{{Flood(Rejection(InJson) + ",")}}null]}"""),
            },
        };
        using var game = GameDriver.Launch(
            new()
            {
                Settings =
                {
                    [ZephroHosts.AnalyticsSetting] = server.Url,
                    [ZephroHosts.GatewaySetting] = server.Url,
                    ["endpoint_api"] = server.Url,
                    ["endpoint_assets"] = server.Url,
                    ["endpoint_country"] = server.Url + "/country",
                },
            }
        );
        game.StartToHome();
        game.PlayLive();
        game.FlushPublisher();
        game.FlushPublisher();

        // Shows that both hosts were really asked, as the log checks would otherwise pass on
        // nothing.
        Assert.NotEmpty(server.RequestsTo(BatchWrapper.RequestPath));
        Assert.NotEmpty(server.RequestsTo(ConfigRequest.RequestPath));
        // A few short quotes, each on one line.
        var quotes = game.Log.Select(entry => entry.Message).Where(message => message.Contains(Forged)).ToList();
        // At least one quote is required too, so dropping the answer silently would fail as well.
        Assert.InRange(quotes.Count, 1, 50);
        Assert.All(quotes, quote => Assert.InRange(quote.Length, 1, 2048));
        Assert.All(quotes, quote => Assert.DoesNotContain(quote, char.IsControl));
        Assert.All(
            Directory.GetFiles(Path.Combine(game.DataFolder, "logs")),
            log =>
            {
                byte[] bytes = File.ReadAllBytes(log);
                Assert.True(bytes.Length <= 1 << 20, $"{Path.GetFileName(log)} holds {bytes.Length} bytes.");
                Assert.DoesNotContain(Escape, bytes);
                // The forged text may appear inside a quote, but no line may begin with it.
                Assert.DoesNotContain(File.ReadLines(log), line => line.StartsWith(Forged, StringComparison.Ordinal));
            }
        );
    }

    [Fact]
    public void OfAFailureNoMoreIsReadThanAQuoteNeeds()
    {
        // The piece has 29 characters, so 15,000,000 / 29 gives 517,241 repeats, or 14,999,989
        // characters. They are plain ASCII, so the number of bytes is the same.
        string flood = Flood(Hostile);
        using var server = new LoopbackServer { Otherwise = new Reply(flood, 500) };
        using var game = GameDriver.Bare();
        var reply = game.Finish(Http.Send(new HttpCall(server.Url)));

        // At most 64 KB of the body is kept, yet the quote still states the full length.
        Assert.InRange(reply?.Body.Length ?? 0, 1, 64 * 1024);
        Assert.EndsWith($"… ({flood.Length} bytes)", reply?.Quote);
    }

    private static string Rejection(string reason) => $$"""{"data":"a","exception":"{{reason}}"}""";

    /// <summary>About 15 MB of the piece over and over.</summary>
    private static string Flood(string piece) =>
        new StringBuilder().Insert(0, piece, 15_000_000 / piece.Length).ToString();
}
