/*
 * Keeps the claimed and today flags of one calendar tile and draws them. The setters only store a
 * flag and return the tile, so callers chain them and finish with UpdateUI. PlayClaimAnimation
 * strikes the stamp for a fresh claim.
 */
namespace Scoopcast.Game;

/// <summary>One day of the login calendar.</summary>
public sealed partial class DailyLoginItem : Component
{
    private const float AfterStampSeconds = 0.2f;

    public bool IsInitialized { get; private set; }

    public bool IsClaimed { get; private set; }

    public bool IsTodayReward { get; private set; }

    public OfferData OfferData { get; }

    private bool IsLastDay => day == DailyLoginManager.CalendarDays;

    public void Initialize() => IsInitialized = true;

    public DailyLoginItem SetClaimed(bool isClaimed)
    {
        IsClaimed = isClaimed;
        return this;
    }

    public DailyLoginItem SetTodayReward(bool isTodayReward)
    {
        IsTodayReward = isTodayReward;
        return this;
    }

    public DailyLoginItem UpdateUI()
    {
        bool isDue = IsTodayReward && !IsClaimed;
        txtDay.Text = $"{LanguageUtils.GetLocalizeShort("day", LanguageCategory.Common)} {day}";
        // An amount of 1, as on the skin's day, shows no number.
        txtRewardAmount.Text = rewardAmount >= 2 ? $"{rewardAmount}" : "";
        (rewardGroup.Active, arrow.Active, stamp.Node.Active) = (!IsClaimed, isDue, IsClaimed);
        // The last day keeps the special leaf that the constructor gave it, even when due.
        if (!IsLastDay)
            background.Sprite = isDue ? currentDayBackground : normalBackground;
        SetUIGrayOut(IsClaimed);
        return this;
    }

    public void SetUIGrayOut(bool isGray) => greying.Grey = isGray;

    /// <summary>
    /// Hides the prize only after the stamp has landed. It leaves IsClaimed alone, so the caller
    /// must set that and redraw.
    /// </summary>
    public IEnumerator<Wait> PlayClaimAnimation(float duration)
    {
        yield return Wait.For(stamp.Strike(duration));
        yield return Wait.Seconds(AfterStampSeconds);
        rewardGroup.Active = false;
    }
}
