/*
 * Ties the daily quest feature to its popup and its notice, while HomeFeatureButton handles
 * locking and clicks.
 */
namespace Scoopcast.Game;

/// <summary>Opens the daily quests.</summary>
public sealed class ButtonDailyQuest() : HomeFeatureButton(GameFeature.DailyQuest)
{
    protected override bool HasNotice => DailyQuestManager.getInstance().ShouldShowNotice();

    protected override void Open() => PopupDailyQuest.getInstance().Show();
}
