/*
 * Builds the settings panel once, in the constructor: a column of rows, with the version and build
 * labels docked at the bottom. The controls that the other half of the class fills or listens to
 * are kept in fields. Rows that may be absent are built all the same and only switched inactive.
 * ShowOptionalButtons then fits the panel's height to what is shown, each time the popup opens.
 */
namespace Scoopcast.Game;

public sealed partial class PopupSettings
{
    private const float Width = 560;
    /// <summary>
    /// The height with neither optional button nor the account line.
    /// </summary>
    private const float Height = 594;
    private const float ButtonRoom = 104;
    /// <summary>
    /// The account line's height of 96 plus the column's gap of 12.
    /// </summary>
    private const float LineRoom = 108;

    private readonly ItemSetting m_ToggleMusic = new();
    private readonly ItemSetting m_ToggleSound = new();
    private readonly ItemSetting m_ToggleVibration = new();
    private readonly Label txtLanguage;
    private readonly CandyButton m_RateBtn = Theme.Button("Settings/rate_us", Tone.Gold, 280, 84, "star");
    private readonly GDPRPrivacyButton privacy = new();
    private readonly CandyButton accountButton = Theme.Button(null, Tone.Lilac, 196, 72).Named("BtnAccount");
    private readonly Dialog m_RectTransformMainPopup;

    public PopupSettings()
    {
        var language = Theme.Button(null, Tone.Sky, 196, 72).Named("BtnLanguage").OnClick(OnClickSelectLanguage);
        // Held in a local because the version label needs it twice: as a component on its node,
        // and as the target of its click.
        var testerEntry = new CheckIsTesterController();
        // Kept so that OnLocalizeChange can write the current language's name on the button.
        txtLanguage = language.Caption;
        m_RectTransformMainPopup = this.Dialog("Settings/settings", Width, Height, Hide)
            .With(new MrecSlot(nameof(PopupSettings)))
            .Add(
                new Node("Rows")
                    .With(new Column(12))
                    .Docked(Anchor.Top, 0, -Dialog.TitleRoom - 10)
                    .Add(
                        Line("music", SwitchFor(m_ToggleMusic).Named("SwitchMusic")),
                        Line("sound", SwitchFor(m_ToggleSound).Named("SwitchSound")),
                        Line("vibration", SwitchFor(m_ToggleVibration).Named("SwitchVibration")),
                        Line("language", language),
                        AccountLine(),
                        m_RateBtn.OnClick(OnClickRateBtn),
                        Theme.Button("Settings/privacy", Tone.Lilac, 280, 84, "lock").Named("BtnPrivacy").With(privacy)
                    ),
                Theme
                    .Body(size: 22)
                    .Colored(Palette.SoftInk)
                    .Named("Version")
                    .Sized(140, 40)
                    .At(Anchor.Bottom, 0, 68)
                    .With(new LbVersion(), testerEntry, new Button().OnClick(testerEntry.OnClickAva)),
                // Who is playing which build, for a player to quote when asking for help. It stays on the board,
                // clear of the buttons of the screen below.
                Theme
                    .Body(size: 20)
                    .Colored(Palette.SoftInk)
                    .Named("Build")
                    .Sized(Width - 80, 26)
                    .At(Anchor.Bottom, 0, 32)
                    .With(new AppVersionLabel())
            );
    }

    /// <summary>
    /// The subject picks both the icon and the text key: "music" gives the music icon and
    /// "Settings/music". Pass an icon to replace the first.
    /// </summary>
    private static Box Line(string subject, IElement control, Picture? icon = null) =>
        Theme
            .Well(492, 96)
            .Add(
                (icon ?? Theme.Icon(subject, 60)).At(Anchor.Left, 50, 0),
                Theme.Body("Settings/" + subject, 32).Aligned(Anchor.Left).Sized(180, 60).Docked(Anchor.Left, 96),
                control.Docked(Anchor.Right, -14)
            );

    private static Switch SwitchFor(ItemSetting setting)
    {
        var look = Theme.Switch();
        // A plain assignment, which would drop handlers added before it. It runs in the
        // constructor, and OnCreated later adds its own with +=, so the look changes first and the
        // setting after it.
        setting.onTouch = look.SetWithoutNotify;
        return look.With(setting);
    }

    private Box AccountLine()
    {
        var line = Line("account", accountButton.OnClick(OnClickAccount), new Picture("account/social").Sized(60));
        // Without a server the line stays hidden, and ShowOptionalButtons leaves out its LineRoom.
        line.SetActive(APIService.HasServer);
        return line;
    }

    private void ShowOptionalButtons(bool rate)
    {
        m_RateBtn.SetActive(rate);
        // Comes before the count, which reads the active state that this call sets.
        privacy.UpdateUI();
        int shown = (rate ? 1 : 0) + (privacy.Node.Active ? 1 : 0);
        // With both buttons and a server: 594 + 2 * 104 + 108 = 910. With none of them: 594.
        m_RectTransformMainPopup.Sized(Width, Height + shown * ButtonRoom + (APIService.HasServer ? LineRoom : 0));
    }
}
