namespace Scoopcast.Game;

/// <summary>One download of a picture's bytes.</summary>
/// <param name="dataCallback">Hears, on the main thread, whether it succeeded, the address and the bytes.</param>
public sealed class ImageDownloadRequest(string url, Action<bool, string, byte[]?>? dataCallback)
{
    public void StartDownload() => Download().Forget();

    private async Task Download()
    {
        var reply = string.IsNullOrEmpty(url) ? null : await Http.Send(new HttpCall(url));
        byte[]? data = reply is { IsSuccess: true } ? reply.Body : null;
        dataCallback?.Invoke(data is not null, url, data);
    }
}
