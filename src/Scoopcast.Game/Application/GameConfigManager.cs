namespace Scoopcast.Game;

/// <summary>Switches that several services consult, and the refresh of the configuration tables from the server.</summary>
public sealed class GameConfigManager : SingletonObject<GameConfigManager>
{
    /// <summary>The gold paid for each copy of a decoration that the player owns already.</summary>
    public const int CF_CONVERT_DECORATION_TO_GOLD = 10000;

    /// <summary>The events that may reach the analytics service. Workers read it, so it is only ever replaced whole.</summary>
    public IReadOnlyList<string> ENABLE_EVENTS { get; set; } =
    [
        "ad_impression",
        "asset_change",
        "run_start",
        "run_complete",
        "segment_change",
        "Ad1",
        "AdA",
        "live_stream",
        "btn_click",
        "go_market",
        "decorate",
        "daily_checkin",
        "part_time",
        "live_stream_eating",
        "pk",
        "play_time_mode",
    ];

    /// <summary>The names of the players who count as testers.</summary>
    public List<string> listTester { get; } = [];

    public static GameConfigManager getInstance() => getInstance(nameof(GameConfigManager));
}
