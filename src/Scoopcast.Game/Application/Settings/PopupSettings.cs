/*
 * Connects the settings panel to the sound manager, the saved vibration switch, the language list
 * and the sign-in. OnCreated attaches the handlers once, and Show reloads the states and captions
 * at every opening. While enabled, the popup also observes language changes, so its own captions
 * follow a pick made in the list above it.
 */
namespace Scoopcast.Game;

/// <summary>The switches for music, sound and vibration, and the ways to the language list, the sign-in and the rating.</summary>
[Template(TemplatePath)]
public sealed partial class PopupSettings : SingletonPopup<PopupSettings>
{
    private const string TemplatePath = "Prefabs/UI/Popup/PopupSettings";

    public static PopupSettings getInstance() => getInstance(TemplatePath, nameof(PopupSettings));

    /// <summary>
    /// The rate button needs a remote value above 0, so the fallback of 0 keeps it hidden.
    /// </summary>
    public override void Show()
    {
        // First, as the panel's height decides where it goes beside an ad.
        ShowOptionalButtons(MyFirebase.GetRemoteConfigInt("show_rate_btn", 0) > 0);
        base.Show();
        SetToggle(m_ToggleMusic, SoundManager.GetMusicOn());
        SetToggle(m_ToggleSound, SoundManager.GetSoundOn());
        SoundManager.UpdateSoundMusicSetup();
        SetToggle(m_ToggleVibration, GameSetting.getInstance().VIBRATION);
        // Catches up with a change of language or account made while the popup was disabled and
        // not observing.
        OnLocalizeChange();
    }

    public void OnClickSelectLanguage()
    {
        PopupSelectLanguage.getInstance().Show();
        // PopupSelectLanguage.Hide brings the banner back when the settings should carry it.
        QLAdUtils.HideMRECBanner();
    }

    public void OnClickAccount()
    {
        QLAdUtils.HideMRECBanner();
        SignIn().Forget();

        async Task SignIn()
        {
            // The caption depends on IsSignedIn, so it is refreshed only after the flow has ended.
            // An exception from the flow skips the refresh.
            await SignInFlow.Run();
            OnLocalizeChange();
        }
    }

    public void OnClickRateBtn() => PopupRate.getInstance().ShowRate();

    public void OnLocalizeChange()
    {
        txtLanguage.Text = LanguageUtils.GetLanguageName(TextTable.CurrentLanguageCode);
        string action = SignInFlow.IsSignedIn ? "switch_account" : "sign_in";
        accountButton.Caption.Text = LanguageUtils.GetLocalizeShort(action, LanguageCategory.Settings);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Added with += to keep the handler from SwitchFor, which moves the switch itself.
        m_ToggleMusic.onTouch += isOn =>
        {
            SoundManager.SetMusicOn(isOn);
            SoundManager.UpdateSoundMusicSetup();
        };
        m_ToggleSound.onTouch += isOn =>
        {
            SoundManager.SetSoundOn(isOn);
            SoundManager.UpdateSoundMusicSetup();
        };
        // Plays a sample when sound is switched on, and nothing when it is switched off.
        m_ToggleSound.onClick = isOn =>
        {
            if (isOn)
                SoundManager.getInstance().PlaySound(SoundConfig.getInstance().sfx_happy, isLoop: false, volume: 1);
        };
        m_ToggleVibration.onTouch += GameSetting.getInstance().SaveSetting_Vibration;
        // Does nothing when the click has just switched vibration off.
        m_ToggleVibration.onClick = _ => InGameManager.VibrateDevice();
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);

    /// <summary>
    /// Stores the state in the item and passes the same value to SetStatus, so both agree.
    /// </summary>
    private static void SetToggle(ItemSetting toggle, bool isOn) => toggle.SetStatus(toggle.is_enable = isOn);
}
