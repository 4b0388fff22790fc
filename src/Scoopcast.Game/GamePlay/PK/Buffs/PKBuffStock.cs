namespace Scoopcast.Game;

/// <summary>The buffs that the player owns. A stock that is absent or negative counts as none.</summary>
public static class PKBuffStock
{
    public static int Of(PKBuffType type) => Math.Max(0, Saved.GetValueOrDefault(type.ToString()));

    /// <summary>Adds to the stock, or takes from it, and saves at once.</summary>
    public static void Change(PKBuffType type, int amount)
    {
        Saved[type.ToString()] = Math.Max(0, Of(type) + amount);
        DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);
    }

    private static Dictionary<string, int> Saved => DBHelper.GameData.data.pk_buff_count;
}
