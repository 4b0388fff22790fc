namespace Scoopcast.Game;

public sealed partial class GameScene
{
    /// <summary>Celebrates what a mode's grant brought: a level, then a rank, then awards, each after the one before has closed.</summary>
    public async Task AfterLevelProcess(BaseRewardResponse? response)
    {
        if (response?.data is { } granted)
        {
            if (granted.is_next_level)
                await Await(PopupPlayerLevelUp.getInstance().OpenAsync(DBHelper.GameData.level, granted.old_level));
            if (granted.is_next_achievement)
                await Await(PopupNewAchievement.getInstance().OpenAsync());
        }
        CheckNewAward().Forget();
    }

    public Task CheckNewAward() => AwardUtils.ShowNewAward();
}
