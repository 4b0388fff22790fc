/*
 * Turns a segment, the chapter and recent wins, losses and purchases into advice on difficulty,
 * bonuses, ads and offers. CheckMyUserSegment stores fresh advice after it has classified the
 * player, and GetUserSegmentMonetizeAction starts that check itself when nothing is stored yet.
 * The calculation is static and reads no manager state, so it depends on its arguments alone.
 */
using static Scoopcast.Game.MyUserSegment;

namespace Scoopcast.Game;

// What each segment means for difficulty, bonuses and ads.
public sealed partial class UserSegmentManager
{
    public MyUserSegmentMonetizeAction? m_UserSegmentMonetizeAction { get; private set; }

    public MyUserSegmentMonetizeAction GetUserSegmentMonetizeAction()
    {
        if (m_UserSegmentMonetizeAction is null)
            CheckMyUserSegment();
        // The check returns early without game data or a login and then stores no advice. The
        // fallback built here is kept, so later calls get it until a completed check replaces it.
        return m_UserSegmentMonetizeAction ??= CalcDifficultyByUserSegment(m_CurUserSegment, 1, 0, 0, 0, 0);
    }

    /// <summary>
    /// Arms are tried from the top, so their order matters: the tier segments are settled before
    /// the general arm for a recent purchase, which in turn overrides the Ad and IAP arms below it.
    /// Ad_SpamAds with 2 wins since a purchase gets 0.9 and no shop bonus; with 3 wins it gets 1.2
    /// and a 0.2 bonus.
    /// </summary>
    public static MyUserSegmentMonetizeAction CalcDifficultyByUserSegment(
        MyUserSegment userSegment,
        int chapter,
        int countSeriLose,
        int countSeriWin,
        int countWinAfterPurchase,
        int countWinAfterPurchase10USD
    ) =>
        userSegment switch
        {
            Tier_Whale when JustBought(countWinAfterPurchase10USD) => new() { m_Difficulty = 0.8f },
            Tier_Whale => new()
            {
                m_Difficulty =
                    chapter <= 1 ? 0.9f
                    : chapter <= 4 ? 1.1f
                    : 1,
            },
            Tier_Dolphin => new() { m_Difficulty = JustBought(countWinAfterPurchase) ? 0.9f : 1 },
            Tier_Minnow => new() { m_Difficulty = chapter <= 5 ? 1.2f : 1.1f },
            Tier_NonSpender => new() { m_Difficulty = chapter <= 3 ? 1.2f : 1, m_Focus_AdsChestShop = true },
            _ when JustBought(countWinAfterPurchase) => new() { m_Difficulty = 0.9f },
            Ad_NonValue => new()
            {
                m_Difficulty = 1.2f,
                m_ResourceBonus_Patrol = 0.3f,
                m_ShowAd_AppOpen = true,
                m_ShowAd_Inter = true,
            },
            Ad_ExploreGame => new() { m_Difficulty = 1.15f, m_ShowAd_AppOpen = true },
            Ad_AddictedAds => new() { m_Difficulty = 1.1f, m_Focus_RemoveAds = true },
            Ad_SpamAds => new()
            {
                m_Difficulty = 1.2f,
                m_ResourceBonus_Shop = 0.2f,
                m_Focus_RemoveAds = true,
            },
            IAP_Minnow => new() { m_Difficulty = 1.1f, m_ResourceBonus_Shop = 0.2f },
            IAP_Dolphin => new() { m_Difficulty = countSeriLose >= 1 ? 0.9f : 1 },
            IAP_Whale => new() { m_Difficulty = countSeriWin <= 1 ? 0.9f : 1 },
            _ => new(),
        };

    // The count is -1 for a player who has never bought.
    private static bool JustBought(int winsSincePurchase) => winsSincePurchase is >= 0 and <= 2;
}
