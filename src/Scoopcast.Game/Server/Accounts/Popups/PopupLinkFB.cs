/*
 * Shows the level and rubies of the account's game beside those of the local one, and reports the
 * player's choice. LostGame.Recover awaits ShowAsync, which goes through Show to Ask; each button
 * ends in Answer, and closing gives None.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Sets the account's game beside this device's, and asks which to keep.</summary>
[Template(TemplatePath)]
public sealed partial class PopupLinkFB : ChoicePopup<PopupLinkFB, LinkFBResult>
{
    private const string TemplatePath = "Prefabs/UI/Home/PopupLinkFB";

    public Action<LinkFBResult>? ClickAction => Handler;

    public static PopupLinkFB getInstance() => getInstance(TemplatePath, nameof(PopupLinkFB));

    /// <summary>
    /// Ask comes first, so an earlier asker who is still waiting hears None. Without local game
    /// data the device's card shows 0 for both figures.
    /// </summary>
    public void Show(LinkFBInfo fbInfo, Action<LinkFBResult>? actionCallback)
    {
        Ask(actionCallback);
        var local = DBHelper.GetGameData();
        (txtLevel.Text, txtRuby.Text) = (Digits(fbInfo.slevel), Digits(fbInfo.sruby));
        (localLevel.Text, localRuby.Text) = (Digits(local?.level ?? 0), Digits(local?.ruby ?? 0));
        if (fbInfo.url_avatar != "")
            m_ImgUserAvatar.LoadAvatar(fbInfo.url_avatar);
    }

    public Task<LinkFBResult> ShowAsync(LinkFBInfo fbInfo) => AnswerTo(callback => Show(fbInfo, callback));

    public void OnClickSyncServer() => Answer(LinkFBResult.SyncServer);

    public void OnClickOverrideServer() => Answer(LinkFBResult.OverrideServer);

    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}
