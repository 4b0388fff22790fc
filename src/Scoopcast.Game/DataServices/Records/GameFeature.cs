namespace Scoopcast.Game;

/// <summary>The features that unlock as the player goes on. They are saved by name.</summary>
public enum GameFeature
{
    None = -1,
    Shop,
    Supermarket,
    PartTimeJob,
    DailyLogin,
    LuckyWheel,
    Decoration,
    PK,
    DailyQuest,
}
