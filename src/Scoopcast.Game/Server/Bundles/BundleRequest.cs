namespace Scoopcast.Game;

/// <summary>Brings in one bundle off the main thread: from the cache, or else from its host and into the cache.</summary>
public sealed class BundleRequest
{
    // Only a backstop: whoever started the request aborts it when its bytes stop coming.
    private static readonly TimeSpan LongestDownload = TimeSpan.FromHours(1);

    private readonly CancellationTokenSource abort = new();
    private readonly Task<AssetBundle?> work;
    private long receivedBytes;
    private volatile float fraction;

    public BundleRequest(BundleCache.Key key)
    {
        url = key.Url;
        work = Background.Run(async () => BundleCache.Read(key) ?? await Download(key));
    }

    public string url { get; }

    public long downloadedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>From 0 to 1. It stays 0 when the host announces no length.</summary>
    public float progress => fraction;

    public bool isDone => work.IsCompleted;

    /// <summary>Null until the request is done, and after a failure.</summary>
    public AssetBundle? assetBundle => work.IsCompletedSuccessfully ? work.Result : null;

    public void Abort() => abort.Cancel();

    private Task<AssetBundle?> Download(BundleCache.Key key) =>
        BundleCache.Download(
            key,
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
