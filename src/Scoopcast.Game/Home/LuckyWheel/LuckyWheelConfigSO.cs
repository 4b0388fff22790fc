namespace Scoopcast.Game;

/// <summary>The wheel's slots and a day's spins.</summary>
public sealed class LuckyWheelConfigSO
{
    public const string File = "data/daily/wheel.json";

    public int dailyFreeSpinCount = 1;

    /// <summary>Free spins and those for an ad together.</summary>
    public int dailySpinCount = 4;

    /// <summary>Counter-clockwise from the top. The last one pays the skin, and holds no gold so that it is drawn as one.</summary>
    public List<LuckyWheelItemData> data = [];

    public static LuckyWheelConfigSO Load() => GameJson.ReadContent<LuckyWheelConfigSO>(File);
}
