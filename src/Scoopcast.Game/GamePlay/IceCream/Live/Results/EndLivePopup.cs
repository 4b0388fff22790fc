namespace Scoopcast.Game;

/// <summary>
/// What the three end-of-live popups share. Opening one ends the play; the only way out is a claim, free or by an ad,
/// and each opening grants once.
/// </summary>
public abstract partial class EndLivePopup<T> : SingletonPopup<T>, IEndLivePopup
    where T : EndLivePopup<T>
{
    protected const string Folder = "Prefabs/UI/Popup/";

    /// <summary>Long enough to see the gold fly to the header.</summary>
    protected const float CloseSeconds = 1;

    private const int DefaultExp = 50;

    private Action<BaseRewardResponse>? ActionCallback;

    /// <summary>False while an ad is pending, and from the grant on.</summary>
    public bool CanClaim { get; private set; }

    /// <summary>The followers that either claim grants.</summary>
    public int follower_gain { get; private set; }

    public BaseRewardResponse? response { get; private set; }

    protected static int LevelExp => ExpOf("complete_level_exp");

    protected static float LiveSeconds => Time.Now - InGameManager.TIME_START_LIVE;

    protected abstract string RewardedPlacement { get; }

    protected abstract Claim FreeClaim { get; }

    protected abstract Claim AdClaim { get; }

    public void OnClickDone()
    {
        if (!CanClaim)
            return;
        Grant(FreeClaim, m_BtnClaimFree);
        QLAdUtils.ShowInterstitial(typeof(T).Name);
    }

    public void OnClickDoneMultiplier()
    {
        if (!CanClaim)
            return;
        AllowClaims(false);
        BeforeAd();
        QLAdUtils.ShowRewardedVideo(RewardedPlacement, OnAdAnswered);
    }

    protected static int ExpOf(string remoteKey) => MyFirebase.GetRemoteConfigInt(remoteKey, DefaultExp);

    protected static Task<BaseRewardResponse> AwaitClaim(Action<Action<BaseRewardResponse>> show)
    {
        var claimed = new TaskCompletionSource<BaseRewardResponse>();
        show(claimed.SetResult);
        return claimed.Task;
    }

    /// <summary>Counts the play under its mode's key, reports it, and saves all that the opening has recorded.</summary>
    /// <param name="placement">The mode's name for the publisher, where that is not the key.</param>
    protected static void CountPlay(string key, string? placement = null)
    {
        var gameData = DBHelper.GameData;
        MyZephroSDK.ReportPlay(placement ?? key, gameData.data.CountModePlay(key));
        DBHelper.SaveGameData(gameData, true);
    }

    /// <summary>Shows the popup, ends the play and offers the claims, whose gold must be settled by now.</summary>
    protected void Open(Action<BaseRewardResponse>? callback, bool won = true)
    {
        (ActionCallback, response) = (callback, null);
        Show();
        InGameManager.FinishPlay(won);
        ShowReward(FreeClaim);
        ShowButtons(true);
        AllowClaims(true);
        SoundConfig.getInstance().PlaySoundSuccess();
    }

    protected void DrawFollowers(Label line)
    {
        follower_gain = GameDataManager.GetPlayerLevelFollow(DBHelper.GameData.level) is { } row
            ? Chance.Range(row.min_follow, row.max_follow + 1)
            : 0;
        string text = LanguageUtils.GetLocalizeShort("count_followers", LanguageCategory.Supermarket);
        line.CountUp(follower_gain, count => text.Replace("{value}", DBHelper.Text(count)), CountDelay);
    }

    protected virtual void BeforeAd() { }

    protected virtual void AfterRefusedAd() { }

    private void OnAdAnswered(bool rewarded)
    {
        if (IsDestroyed)
            return;
        if (rewarded)
        {
            Grant(AdClaim, m_BtnClaimAd);
            return;
        }
        AllowClaims(true);
        AfterRefusedAd();
    }

    private void Grant(Claim claim, IElement pressed)
    {
        AllowClaims(false);
        ShowButtons(false);
        ShowGranted(claim);
        var gameData = DBHelper.GameData;
        var bundle = new OfferData
        {
            exp = claim.Exp,
            gold = claim.Gold,
            follower = follower_gain,
        };
        var granted = OfflineLogic.GetReward(bundle, gameData, claim.Reason);
        DBHelper.SaveGameData(gameData, true);
        UIHeader.getInstance().UpdateUI();
        if (claim.Gold > 0)
            CountFXManager.getInstance().StartCountFX(pressed, CountType.Gold, claim.Gold);

        response = new BaseRewardResponse { success = 1, data = granted };
        CloseAfter(claim.CloseSeconds, response).Forget();
    }

    private async Task CloseAfter(float seconds, BaseRewardResponse answer)
    {
        await DelayReal(seconds);
        Hide();
        ActionCallback?.Invoke(answer);
    }

    private void AllowClaims(bool allowed) =>
        CanClaim = m_BtnClaimFree.Interactable = m_BtnClaimAd.Interactable = allowed;

    /// <summary>What one of the two buttons grants, the reason that is logged, and how long the popup stays after it.</summary>
    protected readonly record struct Claim(int Exp, int Gold, string Reason, float CloseSeconds);
}
