/*
 * Builds the popup's fixed tree: two matching cards side by side, the account's on the left and
 * the device's on the right, each with its own button for keeping that game. The labels and the
 * avatar are fields because Show, in the other part of the class, fills them each time the popup
 * is asked for.
 */
namespace Scoopcast.Game;

public sealed partial class PopupLinkFB
{
    /// <summary>
    /// Half the distance between the cards: they stand 260 apart and are 244 wide, which leaves a
    /// gap of 16.
    /// </summary>
    private const float CardX = 130;

    private readonly Label txtLevel = Theme.Body(size: 32);
    private readonly Label txtRuby = Theme.Body(size: 32);
    private readonly Label localLevel = Theme.Body(size: 32);
    private readonly Label localRuby = Theme.Body(size: 32);
    /// <summary>
    /// The cloud picture is the starting image; Show leaves it alone when the account has no avatar
    /// address.
    /// </summary>
    private readonly Avatar m_ImgUserAvatar = new(new Picture("account/cloud_save"));

    public PopupLinkFB() =>
        this.Dialog("Settings/link_title", 580, 740, ClickClose, PopupOrder.TransparentInfo)
            .Add(
                Theme.Body("Settings/link_question", 27).Sized(490, 80).At(0, 262),
                Game("link_account", m_ImgUserAvatar.image.With(m_ImgUserAvatar), txtLevel, txtRuby)
                    .At(-CardX, -22)
                    .Add(Keep("BtnKeepAccount", OnClickSyncServer)),
                Game("link_device", new Picture("account/this_device"), localLevel, localRuby)
                    .At(CardX, -22)
                    .Add(Keep("BtnKeepDevice", OnClickOverrideServer)),
                Theme.Body("Settings/link_warning", 24).Colored(Palette.Accent).Sized(500, 60).At(0, -298)
            );

    /// <summary>
    /// The caller owns the labels and adds the button, so both cards share one layout and stay
    /// alike.
    /// </summary>
    private static Box Game(string title, Picture picture, Label level, Label ruby) =>
        Theme
            .Well(244, 468)
            .Add(
                Theme.Body("Settings/" + title, 28).Sized(220, 40).At(0, 198),
                picture.Sized(190, 150).At(0, 100),
                Theme
                    .Pill(200)
                    .At(0, -14)
                    .Add(new Node("Level").With(new Row(8)).Add(Theme.Body("Common/level", 26).Snug(), level.Snug(80))),
                Theme.Pill(200).At(0, -74).Add(Theme.Amount("ruby", ruby))
            );

    // Neither is green: the choice can't be undone, so the screen suggests none.
    private static CandyButton Keep(string name, Action choose) =>
        Theme.Button("Settings/link_keep", Tone.Pink, 208, 88).Named(name).At(Anchor.Bottom, 0, 64).OnClick(choose);
}
