using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>Has a camera show a fixed width on screens of 16:9 or longer, and a fixed height on wider ones.</summary>
public sealed class FitCamera(Camera cam) : WindowFitter
{
    private const float DesignWidth = 8.971467f;
    private const float DesignHeight = 15.975f;
    private const float LongScreen = 16f / 9;

    public Camera cam { get; } = cam;
    public float widthToBeSeen { get; private set; } = DesignWidth;
    public float heightToBeSeen { get; private set; } = DesignHeight;
    public bool IsKeepWidth { get; private set; } = true;

    public void SetupCameraSize() => SetupCameraSize(Screen.PixelSize);

    public void SetupCameraSize(Vector2 screen)
    {
        float ratio = screen.Y / screen.X;
        IsKeepWidth = ratio >= LongScreen;
        cam.Aspect = screen.X / screen.Y;
        Log.Info(Invariant($"Fit camera : screen w: {screen.X} h: {screen.Y} ratio: {ratio} 16:9={LongScreen}"));
        SetupScreenAndCamera(DesignWidth, DesignHeight);
    }

    /// <summary>Shows whichever of the two lengths is kept; the other follows from the camera's aspect.</summary>
    public void SetupScreenAndCamera(float width, float height)
    {
        widthToBeSeen = IsKeepWidth ? width : height * cam.Aspect;
        heightToBeSeen = IsKeepWidth ? width / cam.Aspect : height;
        cam.OrthographicSize = heightToBeSeen / 2;
        Log.Info(Invariant($"Fit camera : w: {widthToBeSeen} h: {heightToBeSeen} camSize: {cam.OrthographicSize}"));
        Log.Info(Invariant($"Cam pos x {Node.Position.X} y {Node.Position.Y} z {cam.Depth}"));
    }

    protected override void Fit() => SetupCameraSize();

    protected override void OnFirstFrame() => Fit();
}
