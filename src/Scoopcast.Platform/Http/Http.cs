namespace Scoopcast.Platform;

/// <summary>Sends HTTP requests as background work: none blocks a frame, and each ends with the game at the latest.</summary>
public static class Http
{
    private const int ChunkBytes = 64 * 1024;

    // More than a quote of a failure's body needs, and far less than a failing host may send.
    private const int FailureBytes = 4 * 1024;

    /// <summary>Any thread may call it. Awaited from the main thread, it resumes there.</summary>
    /// <returns>Null when no whole answer came. That is logged, without the query, the headers or the body.</returns>
    public static Task<HttpReply?> Send(HttpCall call, CancellationToken cancel = default)
    {
        // Offline, simulated or not, nothing leaves the machine: the call fares as one that got no answer.
        if (!IReachability.Current.IsReachable)
        {
            Log.Info($"{call} is not sent while offline");
            return Task.FromResult<HttpReply?>(null);
        }
        var connections = App.State<Connections>();
        // Made here, so that the time counts from the call and not from when a worker is free.
        var deadline = new CancellationTokenSource(call.Timeout, WallClock.Provider);
        return Background.Run(async () =>
        {
            using (deadline)
            using (cancel.Register(deadline.Cancel))
            using (connections.Closing.Token.Register(deadline.Cancel))
                return await TryExchange(connections.Client, call, deadline.Token);
        });
    }

    private static async Task<HttpReply?> TryExchange(HttpClient client, HttpCall call, CancellationToken cancel)
    {
        try
        {
            using var request = call.ToMessage();
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            int status = (int)response.StatusCode;
            long? length = response.Content.Headers.ContentLength;
            await using var stream = await response.Content.ReadAsStreamAsync(cancel);
            byte[] body =
                status >= HttpReply.FirstFailure
                    ? await ReadStart(stream, cancel)
                    : await ReadBody(stream, call, length, cancel);
            return new HttpReply(status, body, length);
        }
        catch (Exception e)
            when (e
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or FormatException
                        or NotSupportedException
                        or InvalidOperationException
            )
        {
            // An exception's message may quote a header.
            string cause = e is HttpRequestException failure ? $"{failure.HttpRequestError}" : e.GetType().Name;
            Log.Warning($"{call} got no answer: {cause}");
            return null;
        }
    }

    private static async Task<byte[]> ReadBody(Stream stream, HttpCall call, long? length, CancellationToken cancel)
    {
        using var kept = new MemoryStream();
        var body = call.SaveTo ?? kept;
        long received = 0;
        byte[] chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancel) is var count and > 0)
        {
            if ((received += count) > call.MaxBytes)
                throw new HttpRequestException(HttpRequestError.ConfigurationLimitExceeded);
            await body.WriteAsync(chunk.AsMemory(0, count), cancel);
            call.OnProgress?.Invoke(received, length);
        }
        return call.SaveTo is null ? kept.ToArray() : [];
    }

    // A failure's body is only ever quoted, so the rest of it is left unread.
    private static async Task<byte[]> ReadStart(Stream stream, CancellationToken cancel)
    {
        byte[] start = new byte[FailureBytes];
        int count = 0;
        while (count < start.Length && await stream.ReadAsync(start.AsMemory(count), cancel) is var read and > 0)
            count += read;
        return start[..count];
    }

    private sealed class Connections : IDisposable
    {
        public HttpClient Client { get; } =
            new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

        public CancellationTokenSource Closing { get; } = new();

        public void Dispose()
        {
            Closing.Cancel();
            Client.Dispose();
        }
    }
}
