namespace Scoopcast.Game;

/// <summary>Opens the daily quests.</summary>
public sealed class ButtonDailyQuest() : HomeFeatureButton(GameFeature.DailyQuest)
{
    protected override void Open() { }
}
