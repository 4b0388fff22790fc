namespace Scoopcast.Game;

/// <summary>What counts as progress in a daily quest.</summary>
public enum DailyQuestType
{
    MukbangInHome,
    MukbangInSupermarket,
    PlayLuckyWheel,
    PlayPartTimeJob,
}
