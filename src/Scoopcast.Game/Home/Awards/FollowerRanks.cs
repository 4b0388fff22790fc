namespace Scoopcast.Game;

/// <summary>How the follower ranks are shown. A rank's key names both its text and its badge.</summary>
public static class FollowerRanks
{
    public static PlayerFollowAchievmentData? Current =>
        GameDataManager.GetCurrentFollowAchievement(DBHelper.GameData.follower);

    public static string GetName(string rank) => LanguageUtils.GetLocalizeShort(rank, LanguageCategory.Profile);

    public static Sprite? GetBadge(string rank) => Sprite.Find("ranks/" + rank);
}
