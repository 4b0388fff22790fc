namespace Zephro;

/// <summary>Downloads a file without blocking. It is done only once the whole file is in place.</summary>
public sealed class FileGetRequest(string url, string destination) : StartAction
{
    private const int Complete = 100;
    private const int LargestFileBytes = 512 * 1024 * 1024;

    private static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(30);

    private volatile int progress;

    /// <summary>In percent.</summary>
    public int Progress => progress;

    public override void Invoke() => Background.Run(Download).Forget();

    // The last percent is for the file being in place.
    private void Report(long received, long? length) =>
        progress = length > 0 ? (int)(received * (Complete - 1) / length) : 0;

    private void Download() =>
        Attempt(() =>
        {
            var call = new HttpCall(url)
            {
                Timeout = LongestDownload,
                MaxBytes = LargestFileBytes,
                OnProgress = Report,
            };
            AtomicFile.Write(destination, HttpRequest.Checked(Http.Send(call).GetAwaiter().GetResult()).Body);
            progress = Complete;
        });
}
