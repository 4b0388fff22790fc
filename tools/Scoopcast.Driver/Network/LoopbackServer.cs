using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scoopcast.Driver;

/// <summary>A real HTTP server on this machine that records each request, and can fail, stall and answer nonsense.</summary>
/// <remarks>
/// A held or stalled request is background work that does not end, so turn <see cref="GameDriver.WaitsForBackground"/>
/// off while there is one. Time-outs run on the driver's clock.
/// </remarks>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<RecordedRequest> requests = new();
    private readonly ConcurrentDictionary<string, Func<RecordedRequest, Reply>> routes = new();
    private readonly ManualResetEventSlim released = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        OnItsOwnThread(Accept);
    }

    /// <summary>Scheme, host and port, without a slash at the end.</summary>
    public string Url { get; }

    /// <summary>The answer at every path that has none of its own.</summary>
    public Reply Otherwise { get; set; } = Reply.NotFound;

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<RecordedRequest> Requests => [.. requests];

    public IReadOnlyList<RecordedRequest> RequestsTo(string path) => [.. requests.Where(seen => seen.Path == path)];

    public void On(string path, Reply reply) => On(path, _ => reply);

    /// <param name="answer">Runs on a thread of the server's.</param>
    public void On(string path, Func<RecordedRequest, Reply> answer) => routes[path] = answer;

    /// <summary>Blocks until this many requests have arrived and their answers are settled.</summary>
    public void WaitForRequests(int count)
    {
        if (!SpinWait.SpinUntil(() => requests.Count >= count, LongestWait))
            throw new DriverException($"Only {requests.Count} of {count} requests arrived.");
    }

    /// <summary>Lets every held and stalled reply through, from now on.</summary>
    public void Release() => released.Set();

    public void Dispose()
    {
        listener.Dispose();
        Release();
    }

    private static void OnItsOwnThread(Action work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e) when (e is IOException or SocketException or InvalidOperationException)
            {
                // The client has hung up, or the server is closing.
            }
        })
        {
            IsBackground = true,
        }.UnsafeStart();

    private static RecordedRequest Read(Stream stream)
    {
        // Latin-1 keeps one character for each byte, so the body can be counted off.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        if (reader.ReadLine()?.Split(' ') is not [var method, var target, _])
            throw new IOException("There is no request line.");
        var headers = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            headers.Add(line);

        var request = new RecordedRequest(method, target, headers, "");
        char[] body = new char[int.Parse(request.Header("Content-Length") ?? "0", CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return request with { Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)) };
    }

    private void Accept()
    {
        while (true)
        {
            var client = listener.AcceptTcpClient();
            OnItsOwnThread(() => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        using var connection = client;
        client.NoDelay = true;
        var stream = client.GetStream();
        var request = Read(stream);
        var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : Otherwise;
        requests.Enqueue(request);

        if (reply.Delivery == Delivery.Dropped)
            return;
        if (reply.Delivery == Delivery.Held)
            released.Wait();
        string head = $"HTTP/1.1 {reply.Status} -\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        if (request.Method == "HEAD")
            return;

        int half = reply.Body.Length / 2;
        stream.Write(reply.Body.AsSpan(..half));
        if (reply.Delivery == Delivery.Stalled)
            released.Wait();
        if (reply.Delivery != Delivery.Cut)
            stream.Write(reply.Body.AsSpan(half..));
    }
}
