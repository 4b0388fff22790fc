namespace Scoopcast.Game;

/// <summary>Stretches a picture of unit size over everything that a fitted camera shows.</summary>
public sealed class SpriteFitCamera : WindowFitter
{
    public FitCamera? mFitCam { get; set; }

    public void DoFitToCamSize()
    {
        if (mFitCam is null)
            return;
        Node.Scale = new Vector2(mFitCam.widthToBeSeen, mFitCam.heightToBeSeen);
        Log.Info(FormattableString.Invariant($"Fit to cam size: {Node.Scale.X} {Node.Scale.Y}"));
    }

    protected override void Fit() => DoFitToCamSize();

    protected override void OnFirstFrame() => Fit();
}
