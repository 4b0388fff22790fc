/*
 * Photographs the task popup, the profile with what opens from it, and three celebrations.
 * Progress is recorded directly through AwardUtils and OfflineLogic instead of being earned by
 * play. The reward granted near the start is held back and reaches the screen only at the end,
 * through ResetToMain.
 */
namespace Scoopcast.Driver;

/// <summary>The popups that celebrate progress, and the profile that keeps it.</summary>
public static class ProgressTour
{
    [Tour("progress")]
    public static void Progress(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Remote = { ["facebook_url"] = "https://example.org/scoopcast" } });
        var scene = game.StartToHome();
        var gameData = DBHelper.GameData;
        AwardUtils.RecordAward(gameData, GameAchievementVariable.MainLivestream, 12);
        AwardUtils.RecordAward(gameData, GameAchievementVariable.EatSweet, 5);

        var granted = OfflineLogic.GetReward(new OfferData { exp = 20, follower = 3400 }, gameData, "gallery");

        PopupAchievementComplete.getInstance().Show(["Finish 3 lives"]);
        Look("task-complete");
        // No click closes this popup; play runs on until its static instance is cleared, and only
        // then does the profile open.
        game.Until(() => PopupAchievementComplete.instance is null);

        PopupProfile.getInstance().Show();
        Look("profile");
        game.Click("Prime Time");
        Look("award-guide");
        game.Click("Btn_got_it");
        game.Click("BtnRanks");
        Look("ranks");
        game.Click("PopupAchievement/BtnClose");
        game.Click("BtnRename");
        Look("rename");
        game.Click("PopupRename/BtnClose");
        game.Click("PopupProfile/BtnClose");

        // Grants the exp configured for level 1 separately and copies only is_next_level, so the
        // data shown remains that of the first grant.
        var levelUp = new OfferData { exp = GameDataManager.GetPlayerLevelConfigExp(1) };
        granted.is_next_level = OfflineLogic.GetReward(levelUp, gameData, "gallery").is_next_level;
        scene.ResetToMain(new BaseRewardResponse { data = granted });
        Celebrate("level-up");
        Celebrate("new-rank");
        Celebrate("new-award");

        // The calls must follow the order in which the popups appear, as nothing checks the
        // subject against the screen.
        void Celebrate(string subject)
        {
            game.Wait(1.3f);
            tour.Shot(game, subject);
            game.Click("BtnOk");
        }

        void Look(string subject)
        {
            game.Wait(0.6f);
            tour.Shot(game, subject);
        }
    }
}
