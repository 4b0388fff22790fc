namespace Scoopcast.Game;

public sealed partial class MyMiniProfiler
{
    private const float Spacing = 92;

    private readonly Label m_LbFPS = new("", 24);
    private readonly Label m_LbCountWarning = new Label("", 24).Colored(colorWarning);
    private readonly Label m_LbCountLow = new Label("", 24).Colored(colorBad);
    private readonly Box m_UIInfo = new Box(DebugConsole.Glass, 18).Named("FrameRate").Sized(296, 64).Hidden();

    public MyMiniProfiler() =>
        this.AsPopup(PopupOrder.Loading, DebugConsole.OverEverything)
            .Add(
                m_UIInfo
                    .Docked(Anchor.Top, 0, -UIHeader.Height - 4)
                    .Add(
                        Reading("Tester/fps", m_LbFPS).At(-Spacing, 0),
                        Reading("Tester/fps_warning", m_LbCountWarning),
                        Reading("Tester/fps_low", m_LbCountLow).At(Spacing, 0)
                    )
            );

    private static Node Reading(string term, Label value) =>
        new Node("Reading").Add(
            Theme.Body(term, 18).Colored(Palette.PinkTint).Sized(Spacing, 24).At(0, 15),
            value.Sized(Spacing, 30).At(0, -11)
        );
}
