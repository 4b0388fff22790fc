namespace Scoopcast.Game;

/// <summary>One download of a picture's bytes.</summary>
/// <param name="dataCallback">Hears, on the main thread, whether it succeeded, the address and the bytes.</param>
public sealed class ImageDownloadRequest(string url, Action<bool, string, byte[]?>? dataCallback)
{
    public void StartDownload() => Download().Forget();

    /// <summary>Downloads, and has <paramref name="read"/> make something of the bytes on another core, so that no frame waits for it.</summary>
    /// <returns>Null when no bytes came, or they made nothing.</returns>
    public Task<T?> DownloadAndRead<T>(Func<byte[], T?> read)
        where T : class =>
        string.IsNullOrEmpty(url)
            ? Task.FromResult<T?>(null)
            : Background.Run(async () =>
                await Http.Send(new HttpCall(url)) is { IsSuccess: true } reply
                    ? await Background.Draw(() => read(reply.Body))
                    : null
            );

    private async Task Download()
    {
        byte[]? data = await DownloadAndRead(static body => body);
        dataCallback?.Invoke(data is not null, url, data);
    }
}
