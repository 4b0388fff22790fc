namespace Scoopcast.Game;

/// <summary>Takes pictures of the view as it stands at the end of the frame. The caller owns the picture it gets.</summary>
public sealed class ScreenCapture : SingletonObject<ScreenCapture>
{
    public static ScreenCapture getInstance() => getInstance(nameof(ScreenCapture));

    public void CaptureScreen(Action<Sprite>? callback) =>
        After(Wait.EndOfFrame, () => Capture(new Rect(Vector2.Zero, Screen.Size), callback));

    public void CaptureScreen_Rectangle(IElement rectTransform, Action<Sprite>? callback) =>
        After(Wait.EndOfFrame, () => Capture(rectTransform.Node.WorldRect, callback));

    private static void Capture(Rect area, Action<Sprite>? callback)
    {
        float scale = Screen.Scale;
        var pixels = Vector2.Truncate(area.Max * scale) - Vector2.Truncate(area.Min * scale);
        var picture = Renderer.Current.Capture(new Rect(area.Min, pixels / scale), scale);
        if (callback is null)
            picture.Dispose();
        else
            callback(picture);
    }
}
