namespace Scoopcast.Game;

/// <summary>The rules of the login calendar: one claim for each date on which the player comes, and seven in all.</summary>
public sealed class DailyLoginManager : SingletonObject<DailyLoginManager>
{
    public const int CalendarDays = 7;

    public bool IsInitialized { get; private set; }

    public bool IsFinished => Player?.daily_login_count >= CalendarDays;

    public bool CanClaim => !IsClaimTodayReward() && !IsFinished;

    private static DBUserProperty? Player => DBHelper.GetGameData()?.data;

    private static DateTime Today => WallClock.Now.Date;

    public static DailyLoginManager getInstance() => getInstance(nameof(DailyLoginManager));

    public DailyLoginManager Init()
    {
        IsInitialized = true;
        return this;
    }

    public bool CanForceShowDailyLogin() =>
        GameFeaturesUtils.IsUnlockedFeature(GameFeature.DailyLogin)
        && PopupManager.Instance.GetVisiblePopupCount() == 0
        && Today > GetLastClaimDate()
        && !IsFinished;

    public void ShowDailyLogin()
    {
        if (CanForceShowDailyLogin())
            PopupDailyLogin.getInstance().Show();
    }

    public bool IsClaimTodayReward() => Player?.daily_login_last_claim.Date == Today;

    /// <summary>The index of today's tile, claimed or not.</summary>
    public int GetCurrentLoginDay() => (Player?.daily_login_count ?? 0) - (IsClaimTodayReward() ? 1 : 0);

    public DateTime GetLastClaimDate() => Player?.daily_login_last_claim.Date ?? Today;

    /// <summary>Null, and nothing is granted, without a player or once the calendar is finished.</summary>
    public BaseRewardData? ClaimDailyLoginReward(OfferData offerData) =>
        Player is null || IsFinished ? null : DailyPrize.Grant(offerData, "daily_login", CountClaim);

    private static void CountClaim(DBUserProperty player)
    {
        player.daily_login_last_claim = Today;
        player.daily_login_count++;
    }
}
