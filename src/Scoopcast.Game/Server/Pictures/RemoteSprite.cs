namespace Scoopcast.Game;

/// <summary>Loads one picture, uncached and at its own size, into the <see cref="Picture"/> on its node.</summary>
public sealed class RemoteSprite : Component
{
    /// <summary>By default a test picture on the content host, and empty without one.</summary>
    public string url { get; set; } =
        APIService.ASSETS_ENDPOINT_LIVE is { Length: > 0 } host ? host + "/images/test.png" : "";

    public IEnumerator<Wait> StartDownload()
    {
        if (url == "")
            yield break;
        var request = Http.Send(new HttpCall(url));
        yield return Wait.For(request);
        if (request.Result is { IsSuccess: true } reply)
            OnDownloadFinish(Sprite.Decode(url, reply.Body));
    }

    public void OnDownloadFinish(Sprite? texture)
    {
        if (texture is null || Node.Get<Picture>() is not { } picture)
            return;
        picture.Sprite = texture;
        picture.SetNativeSize();
    }

    protected override void OnFirstFrame() => StartRoutine(StartDownload());
}
