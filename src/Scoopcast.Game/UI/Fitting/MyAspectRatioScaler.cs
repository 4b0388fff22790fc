namespace Scoopcast.Game;

/// <summary>Makes a picture of the design's shape cover its parent.</summary>
public class MyAspectRatioScaler : WindowFitter
{
    public static Vector2 DESIGN_SIZE => Screen.Size;

    /// <summary>The size whose shape is kept; without one nothing is fitted.</summary>
    protected virtual Vector2? Shape => DESIGN_SIZE;

    public void UpdateAspectRatioScaler()
    {
        if (Shape is not { } shape)
            return;
        var fitter = Node.GetOrAdd<AspectFitter>();
        (fitter.EnvelopesParent, fitter.Ratio) = (true, shape.X / shape.Y);
    }

    protected override void Fit() => UpdateAspectRatioScaler();
}
