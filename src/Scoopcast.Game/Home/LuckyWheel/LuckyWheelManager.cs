/*
 * Decides from the saved spin count whether the player may spin, and whether for free. The
 * settings are loaded with the object, and OnCreated then lets Init overwrite the counts.
 */
namespace Scoopcast.Game;

/// <summary>How many spins a day has, and whether one is left.</summary>
public sealed class LuckyWheelManager : SingletonObject<LuckyWheelManager>
{
    public LuckyWheelConfigSO luckyWheelConfigSO { get; } = LuckyWheelConfigSO.Load();

    private static int SpinCount => DBHelper.GameData.data.lucky_wheel_spin_count;

    public static LuckyWheelManager getInstance() => getInstance(nameof(LuckyWheelManager));

    /// <summary>Lets remote values replace the record's two counts.</summary>
    public void Init()
    {
        // Changed in place, so whoever holds this same object sees the new counts.
        var wheel = luckyWheelConfigSO;
        wheel.dailyFreeSpinCount = MyFirebase.GetRemoteConfigInt(
            "lucky_wheel_daily_free_spin_count",
            wheel.dailyFreeSpinCount
        );
        wheel.dailySpinCount = MyFirebase.GetRemoteConfigInt("lucky_wheel_daily_spin_count", wheel.dailySpinCount);
    }

    public bool CanSpin() =>
        GameFeaturesUtils.IsUnlockedFeature(GameFeature.LuckyWheel) && SpinCount < luckyWheelConfigSO.dailySpinCount;

    /// <summary>
    /// With 1 free of 4, a count of 0 is free, 1 to 3 are not, and 4 ends the day.
    /// </summary>
    public bool CanSpinFree() => CanSpin() && SpinCount < luckyWheelConfigSO.dailyFreeSpinCount;

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }
}
