namespace Scoopcast.Game;

/// <summary>Ends the live meal after a trip to the supermarket. It pays gold, experience and followers.</summary>
[Template(Folder + nameof(PopupEndLiveSupermarket))]
public sealed class PopupEndLiveSupermarket : EndShowPopup<PopupEndLiveSupermarket>
{
    private const int LiveSteps = 3;

    private readonly Label m_FollowerGainTxt = Theme.Body(size: 32);

    public PopupEndLiveSupermarket() =>
        LayShow([Theme.Backdrop("results/backdrops/lemon_party")], Theme.Amount("follower", m_FollowerGainTxt));

    protected override string RewardedPlacement => "end_live_sm_multiply";

    protected override float CloseSecondsAfterAd => CloseSeconds;

    public static PopupEndLiveSupermarket getInstance() =>
        getInstance(Folder + nameof(PopupEndLiveSupermarket), nameof(PopupEndLiveSupermarket));

    /// <summary>Completes with what the claim granted, once the popup has closed.</summary>
    /// <param name="result">Makes no difference: every meal pays the same.</param>
    public Task<BaseRewardResponse> OpenAsync(Sprite? screenImage, bool result) =>
        AwaitClaim(done => Show(screenImage, result, done));

    public void Show(Sprite? screenImage, bool result, Action<BaseRewardResponse>? callback)
    {
        OpenShow(screenImage, m_BaseRewardGold, callback);
        DrawFollowers(m_FollowerGainTxt);
        GameTracking.Track_LiveStream("Supermarket", LiveSteps, LiveSteps, "", LiveSeconds, true);
        MyZephroSDK.FunnelLog("Supermarket", "Live", LiveSteps - 1);
        AwardUtils.RecordAward(DBHelper.GameData, GameAchievementVariable.SupermarketLivestream, 1);
        DailyQuestManager.getInstance().RecordAddQuest(DBHelper.GameData, DailyQuestType.MukbangInSupermarket, 1);
        AchievementUtils.RecordAchievement(TaskVariable.MarketLive);
        CountPlay(nameof(GameMode.SuperMarket));
    }
}
