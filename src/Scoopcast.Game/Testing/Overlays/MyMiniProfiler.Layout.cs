namespace Scoopcast.Game;

public sealed partial class MyMiniProfiler
{
    private const float Spacing = 110;
    private const float StripHeight = 30;
    private const float FootGap = 2;

    private readonly Label m_LbFPS = new("", 20);
    private readonly Label m_LbCountWarning = new Label("", 20).Colored(colorWarning);
    private readonly Label m_LbCountLow = new Label("", 20).Colored(colorBad);
    private readonly Box m_UIInfo = new Box(DebugConsole.Glass, StripHeight / 2)
        .Named("FrameRate")
        .Sized(3 * Spacing + 10, StripHeight)
        .Hidden();

    // One slim row at the foot of the view, where no screen keeps a control: the header and the titles under it stay
    // readable. Update lifts it over the log when that shows too.
    public MyMiniProfiler() =>
        this.AsPopup(PopupOrder.Loading, DebugConsole.OverEverything)
            .Add(
                m_UIInfo
                    .Docked(Anchor.Bottom, 0, FootGap)
                    .Add(
                        Reading("Tester/fps", m_LbFPS).At(-Spacing, 0),
                        Reading("Tester/fps_warning", m_LbCountWarning),
                        Reading("Tester/fps_low", m_LbCountLow).At(Spacing, 0)
                    )
            );

    private static Node Reading(string term, Label value) =>
        new Node("Reading").With(new Row(6)).Add(Theme.Body(term, 16).Colored(Palette.PinkTint).Snug(), value.Snug());
}
