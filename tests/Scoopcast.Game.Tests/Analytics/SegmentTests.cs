/*
 * Sets up a player's days, ads, purchases, spending or country, lets UserSegmentManager choose the
 * segment, and checks the result with the change it logs. The later tests cover what depends on
 * the segment or on purchases: ads by country, difficulty and reward offers. Segment names stand
 * without their type because of the static using.
 */
using static Scoopcast.Game.MyUserSegment;

namespace Scoopcast.Game.Tests;

public class SegmentTests
{
    /// <summary>
    /// Spending is weighed against the number of purchases: on day 5, 70 in three makes a whale, 70
    /// in four a dolphin, and 80 in four a whale again. The stored segment matters too: on day 9
    /// one purchase of 40 lifts Ad_SpamAds to IAP_Whale but IAP_Minnow only to IAP_Dolphin.
    /// </summary>
    [Fact]
    public void PlayersAreSortedByDaysAdsSpendingAndCountry()
    {
        (
            int Day,
            MyUserSegment Stored,
            int Ads,
            int Purchases,
            float Spent,
            MyUserSegment Expected,
            string Change
        )[] cases =
        [
            (2, Unknow, 0, 0, 0, Tier_Minnow, "Tier"),
            (4, Unknow, 0, 0, 0, Ad_NonValue, "NonSpender<D7"),
            (4, Unknow, 10, 0, 0, Ad_ExploreGame, "NonSpender<D7"),
            (7, Unknow, 60, 0, 0, Ad_SpamAds, "NonSpender<D7"),
            (3, Unknow, 0, 1, 10, IAP_Dolphin, "IAP<D3"),
            (5, Unknow, 0, 1, 10, IAP_Minnow, "IAP<D7"),
            (5, Unknow, 0, 3, 70, IAP_Whale, "IAP<D7"),
            (5, Unknow, 0, 4, 70, IAP_Dolphin, "IAP<D7"),
            (5, Unknow, 0, 4, 80, IAP_Whale, "IAP<D7"),
            (9, Ad_SpamAds, 0, 0, 0, Ad_ExploreGame, "NonSpender>D7"),
            (9, Ad_SpamAds, 5, 0, 0, Ad_NonValue, "NonSpender>D7"),
            (9, Ad_SpamAds, 5, 1, 40, IAP_Whale, "NonSpenderToIAP>D7"),
            (9, IAP_Minnow, 5, 1, 40, IAP_Dolphin, "IAP>D7"),
            (9, Tier_Minnow, 70, 0, 0, Ad_NonValue, ""),
        ];
        using var game = ServiceGame.Start();
        // The country decides the tier in the first case, where the player is on day 2 and has
        // bought nothing.
        ApplicationManager.SetCountryCode("BR");

        foreach (var c in cases)
        {
            var player = ServiceGame.Player;
            (player.login_day_count, player.ad_watched, player.purchase_count, player.usd_spent) = (
                c.Day,
                c.Ads,
                c.Purchases,
                c.Spent
            );
            // All cases share one player, so the stored segment must be set again each time, or
            // the previous result would be the starting point.
            player.SetUserSegment(c.Stored);

            var segment = UserSegmentManager.CheckMyUserSegment();
            // Copying the case with the actual results makes a failure print the whole row, not
            // just the differing value.
            Assert.Equal(c, c with { Expected = segment, Change = game.AnalyticsEvents()[^1]["change_type"] });
        }

        game.Restart(crash: true);
        // The last case's segment must outlive a crash, so it has to be saved when it is chosen.
        Assert.Equal(Ad_NonValue, UserSegmentManager.GetUserSegment(DBHelper.GameData));
    }

    [Theory]
    [InlineData("", Tier_NonSpender, true)]
    [InlineData("JP", Tier_Whale, false)]
    [InlineData("pt", Tier_Dolphin, true)]
    public void TheCountryGivesTheTierAndLeavesBannersOn(string country, MyUserSegment tier, bool interstitials)
    {
        using var game = ServiceGame.Start();
        ApplicationManager.SetCountryCode(country);

        Assert.Equal(tier, UserSegmentManager.CheckMyUserSegment());
        // A second check finds the same segment and must not log another segment_change.
        UserSegmentManager.CheckMyUserSegment();

        Assert.True(UserSegmentManager.getInstance().m_EnableBannerAdByCountry);
        Assert.Equal(interstitials, UserSegmentManager.getInstance().m_EnableInterstitialAdByCountry);
        Assert.Equal(["segment_change"], game.AnalyticsEvents().Names());
    }

    /// <summary>
    /// The count is of wins since the purchase, and -1 gives no easing. A whale in chapter 4 has
    /// 0.8 after two wins and 1.1 after three; a Tier_Minnow in chapter 1 gets 1.2 even at 0. Both
    /// last arguments receive the same number, so the cases do not tell them apart.
    /// </summary>
    [Theory]
    [InlineData(Ad_NonValue, 1, -1, 1.2f)]
    [InlineData(Ad_NonValue, 1, 0, 0.9f)]
    [InlineData(Tier_Minnow, 1, 0, 1.2f)]
    [InlineData(Tier_Whale, 4, 2, 0.8f)]
    [InlineData(Tier_Whale, 4, 3, 1.1f)]
    public void ARecentPurchaseEasesTheGame(MyUserSegment segment, int chapter, int winsSince, float difficulty) =>
        Assert.Equal(
            difficulty,
            UserSegmentManager.CalcDifficultyByUserSegment(segment, chapter, 0, 0, winsSince, winsSince).m_Difficulty
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyThoseWhoRemovedAdsFirstKeepTheRewardOffers(bool ownedFirst)
    {
        using var game = ServiceGame.Start(("enable_ads_reward", 0));
        UserData.SetDataInt("remove_ads", ownedFirst ? 1 : 0);
        // Called only for what its first creation records: whether ads were already removed. It
        // must stand between the two writes, or both cases would look the same.
        MonetizationManager.getInstance();
        UserData.SetDataInt("remove_ads", 1);

        game.Restart();
        // After the restart both players own remove_ads, so only the earlier record can tell them
        // apart.
        Assert.Equal(ownedFirst, MonetizationManager.EnableAdsRewards());
    }
}
