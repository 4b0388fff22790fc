/*
 * Settles a versus match and fills the popup that pays for it. Show fixes the base gold, from
 * which both claims are computed on every read, then draws the two sides and opens the popup.
 * After that it fills in the ad amount and the followers, reports the match and saves.
 */
namespace Scoopcast.Game;

/// <summary>Ends a versus match. It pays gold by the result, experience and followers; the ad's multiplier is fixed.</summary>
[Template(Folder + nameof(PopupEndLivePK))]
public sealed partial class PopupEndLivePK : EndLivePopup<PopupEndLivePK>
{
    private const int MatchSteps = 4;

    private readonly float goldMultiplier = MyFirebase.GetRemoteConfigFloat("pk_gold_multiplier", 2);
    private int m_BaseRewardGold = 200;

    protected override string RewardedPlacement => "end_live_pk_multiply";

    /// <summary>
    /// Experience comes from a different key than in AdClaim, so the two claims can differ in more
    /// than gold.
    /// </summary>
    protected override Claim FreeClaim => new(ExpOf("complete_exp_pk"), m_BaseRewardGold, "end_live_pk", CloseSeconds);

    protected override Claim AdClaim =>
        new(LevelExp, (int)(goldMultiplier * m_BaseRewardGold), "end_live_pk_multiply", 0);

    public static PopupEndLivePK getInstance() => getInstance(Folder + nameof(PopupEndLivePK), nameof(PopupEndLivePK));

    /// <summary>Completes with what the claim granted, once the popup has closed.</summary>
    public Task<BaseRewardResponse> OpenAsync(bool won, int myViews, int rivalViews) =>
        AwaitClaim(done => Show(won, myViews, rivalViews, done));

    public void Show(bool won, int myViews, int rivalViews, Action<BaseRewardResponse>? callback)
    {
        // Assigned afresh for each match, so the perfect bonus added below cannot pile up on this
        // reused popup.
        m_BaseRewardGold = won
            ? MyFirebase.GetRemoteConfigInt("pk_win_gold", 500)
            : MyFirebase.GetRemoteConfigInt("pk_lose_gold", 250);
        PerfectTag.Active = GameDataManager.PERFECT_TOPPING;
        if (GameDataManager.PERFECT_TOPPING)
            m_BaseRewardGold += PerfectBonus.Versus;

        ShowOutcome(won);
        mySide.Show(Streamer.Player, myViews, won);
        enemySide.Show(Streamer.Rival, rivalViews, !won);

        Open(callback, won);
        // No multiplier bar writes this label here; a plain win at the defaults shows 2 × 500 =
        // 1000.
        AdGoldLabel.Text = DBHelper.Text(AdClaim.Gold);
        DrawFollowers(m_FollowerGainTxt);
        GameTracking.Track_LiveStream(nameof(GameMode.PK), 1, 1, "", LiveSeconds, true);
        GameTracking.Track_PK(MatchSteps, won ? 1 : 0, Tracking_PKStep.EndLive);
        if (won)
            AchievementUtils.RecordAchievement(TaskVariable.VersusWin);
        CountPlay(nameof(GameMode.PK));
    }

    private void ShowOutcome(bool won)
    {
        m_WinAnimation.SetSkin(won ? "Win" : "Lose");
        // Drops the loop left by an earlier match, so the banner starts from its entrance.
        m_WinAnimation.ClearTracks();
        m_WinAnimation.Play(0, "appear");
        m_WinAnimation.Queue(0, "idle", loop: true);
        outcome.Text = LanguageUtils.GetLocalizeShort(won ? "end_live_win" : "end_live_lose", LanguageCategory.PK);
        rays.SetActive(won);
        confetti.Active = won;
    }
}
