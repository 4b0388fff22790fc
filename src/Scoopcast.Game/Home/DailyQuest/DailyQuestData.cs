namespace Scoopcast.Game;

/// <summary>One quest that a day can draw.</summary>
public sealed class DailyQuestData
{
    public string questId = "";
    public DailyQuestType type;

    /// <summary>What the row's shortcut opens.</summary>
    public GameFeature targetFeature = GameFeature.None;

    /// <summary>The count to reach.</summary>
    public int value;

    /// <summary>The path of the row's sprite. A live at home has a picture of its own instead.</summary>
    public string? featureIcon;
}
