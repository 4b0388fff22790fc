/*
 * Shows one award at a time and stays open while more are waiting. Show starts the first award,
 * and ClickOk either switches to the next one in a routine or closes through the base class. The
 * callback given to Show is kept across the switches, so it runs on the OK that closes the popup.
 * The canClick flag is the lock shared by all these steps.
 */
namespace Scoopcast.Game;

/// <summary>Celebrates an award, and then each that waits in the queue behind it.</summary>
[Template(Folder + nameof(PopupNewAward))]
public sealed class PopupNewAward : GoodNewsPopup<PopupNewAward>
{
    private const float LockedSeconds = 1;
    private const float SwitchSeconds = 0.4f;

    private readonly Label txtNewAchievement = new Label("", 34) { Rich = true }.Colored(Palette.Ink);
    private readonly Picture m_Img = new();
    private readonly AnimShowUI m_UIAnim = new();

    public PopupNewAward() =>
        Lay(Showcase("Award/new_award_title", m_Img, txtNewAchievement).With(m_UIAnim), Tone.Sky, raysY: 200);

    public static PopupNewAward getInstance() => getInstance(Folder + nameof(PopupNewAward), nameof(PopupNewAward));

    /// <summary>Completes on the OK that finds no further award waiting.</summary>
    public Task<bool> OpenAsync(string code) => AwaitOk(ok => Show(code, ok));

    public void Show(string code, Action? onOk)
    {
        Open(onOk);
        // A switch still running from an earlier showing would otherwise replace this award.
        StopAllRoutines();
        UpdateUI(code);
    }

    public override void ClickOk()
    {
        // While locked, the queue is not consulted, and the base method ignores the press.
        if (canClick && AwardUtils.CheckPendingUnlockAward() is { } next)
            StartRoutine(SwitchTo(next));
        else
            base.ClickOk();
    }

    private void UpdateUI(string code)
    {
        // Takes back the true that Open has just set, for LockedSeconds.
        canClick = false;
        SoundConfig.getInstance().PlaySoundSuccess_2();
        if (GameDataManager.GetAwardDataModel(code) is not null)
        {
            m_Img.Sprite = AwardUtils.GetPicture(code);
            txtNewAchievement.Text = LanguageUtils
                .GetLocalizeShort("new_award", LanguageCategory.Award)
                .Replace("{value}", AwardUtils.GetName(code));
        }
        After(Wait.Seconds(LockedSeconds), () => canClick = true);
    }

    private IEnumerator<Wait> SwitchTo(string code)
    {
        // Locked from here, before UpdateUI locks again, so OK stays dead for 0.4 + 1 = 1.4
        // seconds after the press.
        canClick = false;
        m_UIAnim.AnimHide();
        yield return Wait.Seconds(SwitchSeconds);
        m_UIAnim.StartAnim();
        UpdateUI(code);
        CelebrateAgain();
    }
}
