/*
 * Builds the versus popup's tree: the three stage panels, the intro screen and the exit button,
 * with the stages hidden until the flow methods of the class show one. The two heights are the
 * places between which those methods move the exit button.
 */
namespace Scoopcast.Game;

public sealed partial class PopupPK
{
    private const float ExitY = -48;

    /// <summary>The maker's progress bar takes the corner.</summary>
    private const float ExitBelowStepsY = -126;

    private readonly CandyButton exitButton;

    /// <summary>
    /// The stage panels receive the popup before its constructor has finished; PKPreparePanel only
    /// stores it there and calls it later, on a click.
    /// </summary>
    public PopupPK()
    {
        (m_PreparePanel, m_MakeIceCreamController, m_LiveController) = (new(this), new(this), new(this));
        exitButton = Theme.CloseButton(OnClickHide).Named("BtnExit");
        this.AsPopup(PopupOrder.FullScreen)
            .With(new Curtain())
            .Solid()
            .Add(
                m_PreparePanel.Hidden(),
                m_MakeIceCreamController.Solid().Hidden(),
                m_LiveController.Hidden(),
                m_PKVsScreen.Hidden(),
                exitButton.At(Anchor.TopRight, -50, ExitY)
            );
    }

    public PKPreparePanel m_PreparePanel { get; }
    public MakeIceCreamController_PK m_MakeIceCreamController { get; }
    public PKLiveController m_LiveController { get; }
    public PKVSScreen m_PKVsScreen { get; } = new();
}
