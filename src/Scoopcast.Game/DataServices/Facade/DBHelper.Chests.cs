namespace Scoopcast.Game;

// The cooldowns of chests. Nothing here saves.
public static partial class DBHelper
{
    /// <summary>How long ago a chest counts as opened when its first opening is free.</summary>
    private const int FreeChestHeadStartDays = 10;

    /// <summary>The chapter that sets a chest's cooldown. The first read stores 0.</summary>
    public static int GetChestWorld(string chestCode)
    {
        var chapters = GameData.data.chest_world_cooldown;
        chapters.TryAdd(chestCode, 0);
        return chapters[chestCode];
    }

    public static void SetChestWorld(string chestCode, int chapter) =>
        GameData.data.chest_world_cooldown[chestCode] = chapter;

    /// <summary>When a chest was last opened. The first read starts its cooldown, unless the first opening is free.</summary>
    public static DateTime GetChestTime(string chestCode)
    {
        var times = GameData.data.chest_time;
        if (times.TryGetValue(chestCode, out var opened))
            return opened;
        bool freeFirst = MyFirebase.GetRemoteConfigInt("chest_free_first", 0) > 0;
        return times[chestCode] = MyTimeManager.Now.AddDays(freeFirst ? -FreeChestHeadStartDays : 0);
    }

    public static void SetChestTime(string chestCode, DateTime time) => GameData.data.chest_time[chestCode] = time;
}
