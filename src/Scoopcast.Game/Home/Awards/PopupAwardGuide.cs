/*
 * Shows one award's name, picture and requirement, looked up by the award's code. Callers use the
 * Show that takes a code: it opens the popup through the inherited Show, then fills the controls
 * that the constructor placed.
 */
namespace Scoopcast.Game;

/// <summary>Tells what an award asks for.</summary>
[Template(TemplatePath)]
public sealed class PopupAwardGuide : SingletonPopup<PopupAwardGuide>
{
    private const string TemplatePath = "Prefabs/UI/Common/" + nameof(PopupAwardGuide);

    private readonly Label m_LbTitle;
    private readonly Label m_LbMsg = Theme.Body(size: 30);
    private readonly Picture picture = new Picture().Sized(240);

    /// <summary>
    /// The dialog starts without a title, and its title label is kept so that each award can set
    /// its own.
    /// </summary>
    public PopupAwardGuide() =>
        m_LbTitle = this.Dialog(null, 560, 600, Hide, PopupOrder.TransparentInfo)
            .With(new MrecSlot(nameof(PopupAwardGuide)))
            .Add(
                Theme.Well(480, 270).At(0, 100).Add(picture, Theme.Icon("lock", 72).At(88, -74)),
                m_LbMsg.Sized(470, 110).At(0, -102),
                Theme.Button("Common/got_it").At(Anchor.Bottom, 0, 84).OnClick(OnClickMiddle)
            )
            .Title;

    public static PopupAwardGuide getInstance() => getInstance(TemplatePath, nameof(PopupAwardGuide));

    public void Show(string code)
    {
        Show();
        m_LbTitle.Text = AwardUtils.GetName(code);
        // The text key is the code behind a prefix, so a new award needs a matching "require_"
        // entry.
        m_LbMsg.Text = LanguageUtils.GetLocalizeShort("require_" + code, LanguageCategory.Award);
        picture.Sprite = AwardUtils.GetPicture(code);
    }

    public void OnClickMiddle() => Hide();
}
