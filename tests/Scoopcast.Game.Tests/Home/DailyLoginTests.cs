/*
 * Covers the seven-day login calendar together with the daily quests and the wheel, which also
 * start anew each day. Progress is a count of claimed days, daily_login_count, so missed days
 * delay the next gift but skip none. Tests either move the clock on and return home, or use
 * OpenCalendar to begin with a chosen number of days claimed. Gold is compared before and after a
 * claim, and the seventh gift is a skin that is put on at once.
 */
namespace Scoopcast.Game.Tests;

public class DailyLoginTests
{
    private static DBGameData Saved => DBHelper.GameData;

    [Fact]
    public void EightDaysBringSevenGiftsAndEachDayItsOwnQuestsAndSpin()
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4);
        // 0 stands for the seventh day, whose gift is the Maid skin and no gold. The eighth day
        // has no entry, so it must not be looked up.
        int[] gifts = [500, 800, 1200, 2000, 3000, 5000, 0];
        HashSet<string> draws = [];

        for (int day = 0; day < 8; day++)
        {
            game.ComeBackAfterDays(1);
            Assert.Equal(day < 7, game.Find<PopupDailyLogin>() is not null);
            Assert.Equal(day < 7, game.Find<ButtonDailyLogin>() is not null);
            if (day < 7)
                ClaimGift(gifts[day]);
            game.SettleAtHome();

            game.OpenFeature(GameFeature.DailyQuest);
            // Three quests with no progress and nothing claimed: the previous day's wheel spin
            // must not carry over.
            Assert.Equal([(0, false), (0, false), (0, false)], Saved.data.daily_quest.Values);
            draws.Add(string.Join(' ', Saved.data.daily_quest.Keys));
            game.CloseDailyPopup();

            game.OpenFeature(GameFeature.LuckyWheel);
            Assert.True(game.Sees("0/4"));
            game.SpinWheel();
            Assert.True(game.Sees("1/4"));
            // The quests are drawn, so the one for the wheel may be missing on a given day; when
            // present, the spin fulfils it without claiming it.
            if (Saved.data.daily_quest.TryGetValue("spin_the_wheel", out var quest))
                Assert.Equal((1, false), quest);
        }

        // Two days may happen to draw the same quests, so only eight identical draws count as
        // failure.
        Assert.True(draws.Count > 1);
        Assert.Equal(
            gifts.Select((gold, day) => gold > 0 ? $"{day} gold {gold}" : $"{day} skin 1"),
            game.AnalyticsEvents()
                .Where(logged => logged.Name == "daily_checkin")
                .Select(logged => $"{logged["day_checkin"]} {logged["reward"]} {logged["amount"]}")
        );

        void ClaimGift(int gold)
        {
            long before = Saved.gold;
            game.DismissRewardPopups();
            game.ClaimDailyLogin();
            Assert.Equal(before + gold, Saved.gold);
            if (gold > 0)
                return;
            // Only the skin day gets this far: she must be wearing it, and her portrait at home
            // must have changed as well.
            Assert.Equal("Maid", Saved.data.current_skin);
            Assert.Contains(
                game.WaitFor<PlayerInfoPanel>().Node.GetAllInChildren<Picture>(),
                picture => picture.Sprite?.Name == CharacterFigure.Portrait("Maid")?.Name
            );
            game.Click("PopupGetRewardDeco/BtnOk");
        }
    }

    [Fact]
    public void ADateAllowsOneClaimAndMissedDaysOnlyDelayTheNext()
    {
        using var game = OpenCalendar(claimed: 0);
        var claim = game.Reach("PopupDailyLogin/BtnClaim");
        game.Click(claim);
        // The second click lands on the same spot and must not pay again, which 500 gold and a
        // count of 1 confirm after the crash.
        game.Click(claim);
        game.Restart(crash: true);
        game.PassSplash();
        Assert.Equal((500, 1), (Saved.gold, Saved.data.daily_login_count));
        Assert.Null(game.Find<PopupDailyLogin>());
        Assert.False(game.Sees("ButtonDailyLogin/icon_notice"));

        game.ComeBackAfterDays(4);
        // Four days have gone by but only one gift was claimed, so the second tile is due, not the
        // fifth.
        Assert.Equal("Day2", Assert.Single(game.FindAll<DailyLoginItem>(), tile => tile.IsTodayReward).Node.Name);
        game.CloseDailyPopup();
        // The calendar was closed without claiming, so the notice has to stay.
        Assert.True(game.Sees("ButtonDailyLogin/icon_notice"));
    }

    [Fact]
    public void NothingIsLeftToClaimPastMidnightAfterTheSeventhDay()
    {
        using var game = OpenCalendar(claimed: 6);
        var claim = game.Reach("PopupDailyLogin/BtnClaim");
        game.Click(claim);
        game.CloseDailyPopup();
        game.Click("PopupGetRewardDeco/BtnOk");
        Assert.Equal("Maid", Saved.data.current_skin);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenFeature(GameFeature.DailyLogin);
        game.Wait(0.5f);
        game.Click(claim);
        // Calls the handler directly as well, so the claim must be refused by the handler itself
        // and not merely by a hidden button.
        game.WaitFor<PopupDailyLogin>().OnClickClaim();

        Assert.Equal((0, 7), (Saved.gold, Saved.data.daily_login_count));
        game.CloseDailyPopup();
        Assert.False(game.Sees("ButtonDailyLogin/icon_notice"));
    }

    [Fact]
    public void AnOwnedSkinIsPaidInGoldAndNotPutOn()
    {
        using var game = OpenCalendar(claimed: 6);
        // She owns the skin before claiming, so the gift turns into 10000 gold, with no change of
        // clothes and no reveal.
        DBHelper.UnlockDecoration(Saved, DecoItemType.Skin, "Maid", 1, "test");

        game.ClaimDailyLogin();

        Assert.Equal(10000, Saved.gold);
        Assert.NotEqual("Maid", Saved.data.current_skin);
        Assert.Null(game.Find<PopupGetRewardDeco>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnEarlierTileWithoutGoldNeitherDressesHerNorShowsGoldButRevealsWhatIsNew(int pets)
    {
        using var game = OpenCalendar(claimed: 0);
        var bundle = game.FindAll<DailyLoginItem>()[0].OfferData;
        (bundle.gold, bundle.ruby) = (0, 5);
        if (pets > 0)
            bundle.pets["cat"] = pets;

        game.ClaimDailyLogin();
        game.Wait(0.3f);

        Assert.NotEqual("Maid", Saved.data.current_skin);
        Assert.Null(game.Find<CoinMoveFX>());
        Assert.Equal(pets > 0, game.Find<PopupGetRewardDeco>() is not null && game.Sees("Mochi"));
    }

    private static GameDriver OpenCalendar(int claimed)
    {
        var game = GameDriver.Launch();
        game.StartAtLevel(2);
        // Set before the calendar opens, so that it shows the tile after the claimed ones: 0 makes
        // the first day due, 6 the seventh.
        Saved.data.daily_login_count = claimed;
        game.OpenFeature(GameFeature.DailyLogin);
        return game;
    }
}
