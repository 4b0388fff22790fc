/*
 * Covers the award counters and the awards they unlock, and checks that award data, pictures and
 * texts fit together. The first tests push counters up directly or through gold and read
 * award_earned from the saved player data. Another changes the owned skins behind the counters'
 * back and restarts, because the recount happens at the start of the game.
 */
using static Scoopcast.Game.GameAchievementVariable;

namespace Scoopcast.Game.Tests;

public class AwardTests
{
    private static DBUserProperty Player => DBHelper.GameData.data;

    [Fact]
    public void AJumpEarnsEveryGoalPassedInOrderAndOnlyOnce()
    {
        using var game = Saves.NewPlayer();

        AwardUtils.RecordAward(DBHelper.GameData, MainLivestream, 10);
        AwardUtils.RecordAward(DBHelper.GameData, MainLivestream, 39);

        // The exact list also rules out repeats: an award earned again by the second call would
        // appear twice.
        Assert.Equal(["on_air", "crowd_pleaser"], Player.award_earned);
        Assert.Equal(Player.award_earned, AwardUtils.pendingUnlockAward);
    }

    [Fact]
    public void GoldEarnedIsCountedWithoutWrappingRound()
    {
        using var game = Saves.NewPlayer();

        DBHelper.IncreaseGold(DBHelper.GameData, 2500, "test");
        Assert.Equal(["piggy_bank"], Player.award_earned);

        DBHelper.IncreaseGold(DBHelper.GameData, int.MaxValue, "test");
        // The plain sum 2500 + 2147483647 would wrap round to -2147481149; the counter has to stop
        // at the largest int instead.
        Assert.Equal(int.MaxValue, Player.award_variable["EarnCoin"]);
    }

    [Fact]
    public void ANewPlayerHasNoAwardAndOwnedSkinsAreRecountedAtTheNextStart()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        Assert.Empty(Player.award_earned);
        int decorations = Player.award_variable["GetDeco"];
        Player.item_unlocked["Skin"] = [1, 2, 3];
        // The skin list was changed directly, so it must be saved before the restart for the
        // recount to find it.
        DBHelper.PersitGameData();

        game.Restart();
        game.StartToHome();

        // Three skins are owned but decorations rise by only 2, since one skin was already in the
        // earlier count.
        Assert.Equal((3, decorations + 2), (Player.award_variable["GetSkin"], Player.award_variable["GetDeco"]));
        Assert.Equal(["new_look"], Player.award_earned);
        game.WaitFor<PopupNewAward>();
    }

    [Fact]
    public void EveryRecordedCounterHasAnAwardAndEveryAwardAndRankIsDrawnAndNamed()
    {
        using var game = GameDriver.Bare();
        var awards = GameDataManager.GetAwardDataModels();

        // RepeatLogin is the one counter allowed to have no award. A new counter without one fails
        // here.
        Assert.Equal(
            [RepeatLogin],
            Enum.GetValues<GameAchievementVariable>().Except(awards.Select(award => award.questType))
        );
        Assert.Distinct(awards.Select(award => award.namecode));
        Assert.All(
            awards,
            award =>
            {
                Assert.NotNull(AwardUtils.GetPicture(award.namecode));
                Assert.NotNull(AwardUtils.GetPicture(award.namecode, isEarned: false));
                Assert.NotNull(TextTable.Translate("Award/award_" + award.namecode));
                string requirement = TextTable.Translate("Award/require_" + award.namecode) ?? "";
                // A goal of 2500 must appear as " 2,500 ". The spaces keep a goal of 500 from
                // matching inside that larger number. A goal of 1 is worded with "Finish" instead.
                Assert.Contains(
                    award.goal == 1 ? "Finish" : FormattableString.Invariant($" {award.goal:N0} "),
                    requirement
                );
            }
        );
        Assert.All(
            GameDataManager.GetFollowAchievementList(),
            rank => Assert.NotNull(FollowerRanks.GetBadge(rank.rank))
        );
    }
}
