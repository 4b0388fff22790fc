using System.Net;
using System.Net.Sockets;
using System.Text;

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
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var game = GameDriver.Bare();
        var heard = new List<string>();

        HttpUtils.Get<int[]>(
            $"http://{listener.LocalEndpoint}/",
            got => heard.Add($"{got[0]}"),
            () => heard.Add("failed")
        );
        using var client = listener.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        while (!string.IsNullOrEmpty(request.ReadLine())) { }
        client
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        game.Until(() => heard.Count > 0);

        Assert.Equal([expected], heard);
    }
}
