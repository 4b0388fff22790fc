namespace Scoopcast.Game.Tests;

/// <summary>The JSON fetch, against a listener on loopback.</summary>
public sealed class HttpUtilsTests
{
    [Theory]
    [InlineData(200, "[7]", "7")]
    [InlineData(200, "[7", "failed")]
    [InlineData(404, "[7]", "failed")]
    public void OnlyAWholeAnswerWithStatus200ReachesTheAction(int status, string body, string expected)
    {
        using var server = new LoopbackServer { Otherwise = new Reply(body, status) };
        using var game = GameDriver.Bare();
        var heard = new List<string>();

        HttpUtils.Get<int[]>(server.Url, got => heard.Add($"{got[0]}"), () => heard.Add("failed"));
        game.Until(() => heard.Count > 0);

        Assert.Equal([expected], heard);
    }
}
