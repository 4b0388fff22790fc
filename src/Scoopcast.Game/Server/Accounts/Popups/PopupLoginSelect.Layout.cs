/*
 * Builds the sign-in popup, whose height depends on how many provider buttons are active. The
 * dialog starts with height 0 and gets its real one from FitToButtons, which Show calls after
 * switching the buttons. Three buttons are fields because Show turns them on or off; the social
 * one is always offered.
 */
namespace Scoopcast.Game;

public sealed partial class PopupLoginSelect
{
    private const float Width = 560;
    /// <summary>
    /// Used both as the column's distance from the top and in the dialog's height, so the two move
    /// together.
    /// </summary>
    private const float HeadRoom = 396;
    private const float FootRoom = 36;
    private const float ButtonHeight = 96;
    private const float Gap = 14;

    private readonly CandyButton btnLoginGoogle = ProviderButton("web", Tone.Mint);
    private readonly CandyButton btnPlayService = ProviderButton("games", Tone.Lilac);
    private readonly CandyButton btnIOS = ProviderButton("device", Tone.Cream);
    private readonly Node buttons = new("Providers");
    private readonly Dialog dialog;

    public PopupLoginSelect() =>
        dialog = this.Dialog("Settings/sign_in", Width, 0, ClickClose, PopupOrder.TransparentInfo)
            .Add(
                new Picture("account/cloud_save").At(Anchor.Top, 0, -168),
                Theme.Body("Settings/sign_in_why", 27).Sized(470, 90).At(Anchor.Top, 0, -330),
                buttons
                    .With(new Column(Gap))
                    .Docked(Anchor.Top, 0, -HeadRoom)
                    .Add(
                        ProviderButton("social", Tone.Pink).OnClick(ClickFB),
                        btnLoginGoogle.OnClick(ClickGoogle),
                        btnPlayService.OnClick(ClickPlayGameServices),
                        btnIOS.OnClick(ClickIOSLogin)
                    )
            );

    /// <summary>
    /// One word picks the node name, picture and title: "web" gives Btn_web, account/web and
    /// Settings/web_account.
    /// </summary>
    private static CandyButton ProviderButton(string kind, Tone tone)
    {
        var button = Theme.Button(null, tone, 470, ButtonHeight).Named("Btn_" + kind);
        button.Face.Add(
            new Picture("account/" + kind).Sized(60).At(Anchor.Left, 62, 0),
            Theme.Title($"Settings/{kind}_account", 36).Sized(330, 56).At(40, 0)
        );
        return button;
    }

    /// <summary>
    /// Each active button takes its height and one gap: two give 396 + 2 * (96 + 14) + 36 = 652.
    /// The last button's gap adds to the room at the foot.
    /// </summary>
    private void FitToButtons() =>
        dialog.Sized(
            Width,
            HeadRoom + buttons.Children.Count(button => button.Active) * (ButtonHeight + Gap) + FootRoom
        );
}
