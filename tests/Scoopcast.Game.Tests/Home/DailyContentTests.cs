/*
 * Damages the daily quest, lucky wheel or tutorial table in one place and checks that DailyStep
 * reports the expected error.
 */
using Scoopcast.ContentBuilder;

namespace Scoopcast.Game.Tests;

public sealed class DailyContentTests
{
    /// <summary>
    /// The second text is what gets replaced and the third what replaces it: giving the wheel quest
    /// a type that another quest has makes that type "used 2 times". The error is matched as a
    /// part, so further errors may accompany it.
    /// </summary>
    [Theory]
    [InlineData(DailyQuestConfigSO.File, "\"PlayLuckyWheel\"", "\"MukbangInHome\"", "type MukbangInHome: used 2 times")]
    [InlineData(DailyQuestConfigSO.File, "\"value\": 3", "\"value\": 0", "live_at_home: needs a target")]
    [InlineData(DailyQuestConfigSO.File, "icFeature_Supermarket", "shop", "shop: there is no such picture")]
    [InlineData(LuckyWheelConfigSO.File, "{}", "{ \"gold\": 5 }", "slot 7: gold is for")]
    [InlineData(LuckyWheelConfigSO.File, "\"ratio\"", "\"weight\"", "wheel.json: error CONTENT: table")]
    [InlineData(TutorialConfigSO.File, "\"Click\"", "\"Wait\"", "decoration step 2: is unseen")]
    [InlineData(TutorialConfigSO.File, "\"TabSkin\"", "\"\"", "decoration step 3: needs a target_name")]
    public void ABrokenTableFailsTheBuild(string file, string sound, string broken, string error)
    {
        using var game = GameDriver.Bare();

        var errors = BrokenContent.ErrorsOf(new DailyStep(), game, ["data"], file, sound, broken);

        Assert.Contains(errors, found => found.Contains(error));
    }
}
