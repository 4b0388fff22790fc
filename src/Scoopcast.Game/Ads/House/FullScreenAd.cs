namespace Scoopcast.Game;

/// <summary>
/// An ad over the whole view, under which game time stands still. A rewarded one counts down and can be skipped for
/// nothing; any other can be closed at once.
/// </summary>
public sealed partial class FullScreenAd : Component
{
    public const int RewardSeconds = 5;

    private readonly Action? onRewardEarned;
    private readonly Action onClosed;
    private IDisposable? heldTime;

    /// <param name="onRewardEarned">Null for an ad that pays nothing.</param>
    internal FullScreenAd(HouseCampaign campaign, Action? onRewardEarned, Action onClosed)
    {
        (this.onRewardEarned, this.onClosed) = (onRewardEarned, onClosed);
        Build(campaign);
    }

    public bool IsRewarded => onRewardEarned is not null;

    protected override void OnEnabled()
    {
        heldTime = Time.Hold();
        PopupManager.Instance.OnShowPopup(Node);
        if (IsRewarded)
            StartRoutine(CountDown());
    }

    protected override void OnDisabled()
    {
        heldTime?.Dispose();
        PopupManager.Instance.OnHidePopup(Node);
        onClosed();
    }

    private IEnumerator<Wait> CountDown()
    {
        string format = LanguageUtils.GetLocalizeShort("reward_in", LanguageCategory.Ads);
        progress.TweenFill(1, RewardSeconds).Eased(Ease.Linear).Unscaled();
        for (int left = RewardSeconds; left > 0; left--)
        {
            countdown.Text = string.Format(format, left);
            yield return Wait.RealSeconds(1);
        }
        onRewardEarned?.Invoke();
        ShowEarned();
    }

    private void Close() => Node.Hidden().Destroy();
}
