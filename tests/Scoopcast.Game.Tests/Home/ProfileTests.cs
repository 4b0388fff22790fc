/*
 * Drives the profile popup through a running game: renaming the player, the community link, the
 * award guides and the follower ranks. The tests start from InProfile, which launches a game,
 * brings it to home and opens the profile, and then click nodes by name as a player would. Results
 * are read from the screen, from the DBPlayer table or from the driver's list of opened links.
 */
namespace Scoopcast.Game.Tests;

public class ProfileTests
{
    [Theory]
    [InlineData("Sixteen letters!", "Sixteen letters!", false)]
    [InlineData("Seventeen letters", "Player", true)]
    [InlineData("", "Player", false)]
    [InlineData("   ", "Player", false)]
    [InlineData("\u200B\u200D\uFEFF", "Player", false)]
    [InlineData(" \u200BSixteen letters! \u2060", "Sixteen letters!", false)]
    [InlineData("🍦João🍦", "João", false)]
    public void ANameOfUpToSixteenLettersIsSaved(string typed, string saved, bool isRefused)
    {
        // The limit is counted after trimming: the padded row is longer than sixteen as typed but
        // is saved as the sixteen letters inside it. Blank and invisible-only input keeps "Player"
        // and closes the popup without a message, so only the seventeen-letter row is refused.
        using var game = InProfile();
        game.Click("BtnRename");
        game.WaitFor<TextField>().Text = "";

        game.Type(typed);
        game.Click("Btn_rename_save");
        game.Wait(0.5f);

        Assert.Equal(isRefused, game.Sees("Player name is too long"));
        Assert.Equal(isRefused, PopupRename.getInstance().IsShowing());
        Assert.True(game.Sees(saved));
        Assert.Equal(saved, game.Sql("select username from DBPlayer"));
    }

    [Theory]
    [InlineData("https://example.org/fans", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("mailto:fans@example.org", 0)]
    public void TheCommunityLinkOpensOnlyWebPages(string address, int opened)
    {
        using var game = InProfile(new() { Remote = { ["facebook_url"] = address } });
        game.Click("BtnRename");

        game.Click("Btn_community");

        // Repeating the address zero times gives an empty list, so the same assertion covers
        // refused links.
        Assert.Equal(Enumerable.Repeat(address, opened), game.Links);
    }

    [Fact]
    public void OnlyAnAwardStillToBeEarnedOpensItsGuide()
    {
        using var game = InProfile();
        // InProfile has already shown the profile, so it is shown again once the award is
        // recorded.
        AwardUtils.RecordAward(DBHelper.GameData, GameAchievementVariable.MainLivestream, 1);
        PopupProfile.getInstance().Show();

        game.Click("On Air");
        Assert.Null(game.Find<PopupAwardGuide>());

        game.Click("Crowd Pleaser");
        game.Wait(0.5f);
        Assert.True(game.Sees("Finish 10 ice-cream lives."));
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        Assert.Null(game.Find<PopupAwardGuide>());
        Assert.NotNull(game.Find<PopupProfile>());
    }

    [Fact]
    public void TheLadderMarksTheRankOfEachOpening()
    {
        using var game = InProfile();
        // 999 and 1000 followers lie on either side of the threshold for the second rank.
        foreach (var (followers, rank) in new[] { (999, "rank_sprinkle"), (1000, "rank_scooper") })
        {
            DBHelper.GameData.follower = followers;
            game.Click("BtnRanks");

            var rows = game.FindAll<AchievementPrefab>();
            Assert.Equal(GameDataManager.GetFollowAchievementList().Count, rows.Count);
            Assert.Equal(rank, Assert.Single(rows, row => row.IsCurrent).rank_name);
            game.Click("PopupAchievement/BtnClose");
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameDriver InProfile(DriverOptions? options = null)
    {
        var game = GameDriver.Launch(options);
        game.StartToHome();
        PopupProfile.getInstance().Show();
        return game;
    }
}
