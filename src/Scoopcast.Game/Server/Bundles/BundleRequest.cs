namespace Scoopcast.Game;

/// <summary>Brings in one bundle off the main thread: from the cache, or else from its host and into the cache.</summary>
/// <remarks>Disposing of it unloads a bundle that nobody has taken, so that its room is given back.</remarks>
public sealed class BundleRequest : IDisposable
{
    // Only a backstop: whoever started the request aborts it when its bytes stop coming.
    private static readonly TimeSpan LongestDownload = TimeSpan.FromHours(1);

    private readonly CancellationTokenSource abort = new();
    private readonly Task<AssetBundle?> work;
    private long receivedBytes;
    private volatile float fraction;
    private int taken;

    public BundleRequest(BundleCache.Key key, BundleRoom room)
    {
        url = key.Url;
        work = Background.Run(async () => BundleCache.Read(key, room) ?? await Download(key, room));
    }

    public string url { get; }

    public long downloadedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>From 0 to 1. It stays 0 when the host announces no length.</summary>
    public float progress => fraction;

    public bool isDone => work.IsCompleted;

    /// <summary>Null until the request is done, and after a failure.</summary>
    public AssetBundle? assetBundle => work.IsCompletedSuccessfully ? work.Result : null;

    public void Abort() => abort.Cancel();

    /// <summary>The bundle, once the request is done, which the caller then unloads; null when there is none to take.</summary>
    public AssetBundle? Take() => work.IsCompletedSuccessfully && Claim() ? work.Result : null;

    /// <summary>Aborts the request, and unloads its bundle unless it was taken, at once or when it comes.</summary>
    public void Dispose()
    {
        Abort();
        work.ContinueWith(
            done =>
            {
                if (Claim())
                    done.Result?.Unload(withObjects: false);
            },
            default,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    private bool Claim() => Interlocked.Exchange(ref taken, 1) == 0;

    private Task<AssetBundle?> Download(BundleCache.Key key, BundleRoom room) =>
        BundleCache.Download(
            key,
            room,
            async file => await Http.Send(Call(key.Url, file), abort.Token) is { IsSuccess: true }
        );

    private HttpCall Call(string url, Stream file) =>
        new(url)
        {
            Timeout = LongestDownload,
            MaxBytes = AssetBundle.MaxBytes,
            SaveTo = file,
            OnProgress = (bytes, length) =>
            {
                Interlocked.Exchange(ref receivedBytes, bytes);
                fraction = (float?)bytes / length ?? 0;
            },
        };
}
