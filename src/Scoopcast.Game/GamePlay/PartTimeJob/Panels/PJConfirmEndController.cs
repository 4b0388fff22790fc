/*
 * Builds a dialog with three sad customers above a leave and a stay button. The owner passes its
 * callback to SetOnClickHome and opens the dialog with Show. Leaving runs the callback and then
 * closes, while staying or closing just hides the dialog.
 */
namespace Scoopcast.Game;

/// <summary>Asks whether the player really wants to leave a session, which runs on behind it.</summary>
public sealed class PJConfirmEndController : Component
{
    private Action? _onClickHome;

    public PJConfirmEndController() =>
        this.Dialog("PartTimeJob/quit_title", 560, 600, Hide)
            .With(new MrecSlot(nameof(PJConfirmEndController)))
            .Add(
                new PJShopWindow(490, 240, Pleading("Gent", -160), Pleading("Painter", 0), Pleading("Doctor", 156)).At(
                    0,
                    116
                ),
                Theme.Body("PartTimeJob/quit_message", 28).Sized(480, 110).At(0, -76),
                Theme.Button("PartTimeJob/leave", Tone.Red, 230).At(-124, -202).OnClick(OnClickHome),
                Theme.Button("PartTimeJob/stay", width: 230).At(124, -202).OnClick(Hide)
            );

    public PJConfirmEndController SetOnClickHome(Action onClick)
    {
        _onClickHome = onClick;
        return this;
    }

    /// <summary>
    /// The constructor has already built everything, so this just returns the dialog for chaining.
    /// </summary>
    public PJConfirmEndController Initialize() => this;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClickHome()
    {
        // With no callback set, leaving does no more than close the dialog.
        _onClickHome?.Invoke();
        Hide();
    }

    private static Rig Pleading(string skin, float x) =>
        PJCustomerLooks.Extra(skin, 0.36f, PJCustomerController.SAD_ANIMATION).At(x, 0);
}
