/*
 * Fills the show popup for cup and cone lives. Show picks a backdrop, settles the gold and hands
 * it to OpenShow, then draws random reaction counts and records the play. Followers are never
 * drawn here, so follower_gain stays 0 and either claim grants none. OpenAsync wraps Show in a
 * task that its callback completes.
 */
namespace Scoopcast.Game;

/// <summary>Ends a cup or cone live. It pays gold and experience, more gold for a perfect topping, and no followers.</summary>
[Template(Folder + nameof(PopupEndLiveIceCream))]
public sealed class PopupEndLiveIceCream : EndShowPopup<PopupEndLiveIceCream>
{
    private const int LiveSteps = 10;
    private const int MostReactionsWithoutRow = 1000;

    /// <summary>
    /// The share added to the base gold, not the whole factor.
    /// </summary>
    private readonly float m_PerfectMultiplier = MyFirebase.GetRemoteConfigFloat("ice_cream_perfect_multiplier", 0.5f);
    private readonly Picture m_BG = Theme.Backdrop("results/backdrops/pink_party");
    private readonly Picture m_BG2 = Theme.Backdrop("results/backdrops/mint_party");
    private readonly Label txtHeart = Theme.Body(size: 34).Named("Hearts");
    private readonly Label txtCmt = Theme.Body(size: 34).Named("Comments");

    public PopupEndLiveIceCream() =>
        LayShow(
            [m_BG, m_BG2],
            new Node("Reactions").Add(
                Theme.Amount("heart", txtHeart).At(-96, 0),
                Theme.Amount("comment", txtCmt).At(96, 0)
            )
        );

    protected override string RewardedPlacement => "end_live_multiply";

    protected override float CloseSecondsAfterAd => 0;

    public static PopupEndLiveIceCream getInstance() =>
        getInstance(Folder + nameof(PopupEndLiveIceCream), nameof(PopupEndLiveIceCream));

    /// <summary>Completes with what the claim granted, once the popup has closed.</summary>
    public Task<BaseRewardResponse> OpenAsync(Sprite? screenImage) => AwaitClaim(done => Show(screenImage, done));

    public void Show(Sprite? screenImage, Action<BaseRewardResponse>? callback)
    {
        m_BG.SetActive(Chance.Range(0, 2) == 0);
        // Takes the opposite of the first backdrop, so exactly one shows.
        m_BG2.SetActive(!m_BG.Node.Active);
        // Read once, so that the tag and the gold agree.
        bool perfect = GameDataManager.PERFECT_TOPPING;
        PerfectTag.Active = perfect;
        // With the default 0.5 and 200 gold, a perfect topping gives (0.5 + 1) × 200 = 300; the
        // cast drops any fraction.
        OpenShow(
            screenImage,
            perfect ? (int)((m_PerfectMultiplier + 1) * m_BaseRewardGold) : m_BaseRewardGold,
            callback
        );
        DrawReactions(txtHeart);
        DrawReactions(txtCmt);
        RecordLive(GameDataManager.getInstance().m_MakeIceCreamMode);
    }

    private static void DrawReactions(Label label)
    {
        var row = GameDataManager.GetPlayerEndLiveConfig(DBHelper.GameData.level);
        // Without a row for the player's level the draw runs from 0 to 1000; the added 1 makes the
        // maximum itself reachable.
        int count = Chance.Range(row?.min ?? 0, (row?.max ?? MostReactionsWithoutRow) + 1);
        label.CountUp(count, number => NumberHelper.ToStringScientific(number), CountDelay, seconds: 1.1f);
    }

    private static void RecordLive(IceCreamType mode)
    {
        string placement = mode switch
        {
            IceCreamType.Basic => "MakeIceCream",
            IceCreamType.Cone => "MakeIceCream_Cone",
            _ => "",
        };
        // Other modes skip these two reports but still count towards the award, quest and home
        // achievement below.
        if (placement != "")
        {
            GameTracking.Track_LiveStream(placement, LiveSteps, LiveSteps, "", LiveSeconds, true);
            MyZephroSDK.FunnelLog(placement, "Live", LiveSteps - 1);
        }

        var gameData = DBHelper.GameData;
        AwardUtils.RecordAward(gameData, GameAchievementVariable.MainLivestream, 1);
        DailyQuestManager.getInstance().RecordAddQuest(gameData, DailyQuestType.MukbangInHome, 1);
        AchievementUtils.RecordAchievement(TaskVariable.HomeLive);
        if (mode == IceCreamType.Cone)
            AchievementUtils.RecordAchievement(TaskVariable.ConeLive);
        gameData.data.last_mode_play = mode.ToString();
        // Comes last because it saves the game data, with the award, quest and last mode written
        // above.
        CountPlay(mode.ToString(), placement);
    }
}
