/*
 * Holds the configuration answer in force as one immutable-reference snapshot that readers fetch
 * without a lock. The first access of a run loads the stored answer from the data pool, or an
 * empty one, and Save swaps in a new snapshot before storing the reply for later runs.
 */
namespace Zephro;

/// <summary>The gateway's last answer, which serves until the next one: in this run, and in those without a network.</summary>
public static class FConfigRepo
{
    public const string Config = "ZEPHRO_CONFIG_VER_2_";

    public static IReadOnlyDictionary<string, object?> Configs => Current.Configs;

    public static IReadOnlyDictionary<string, object?> NonTestConfigs => Current.NonTestConfigs;

    public static IReadOnlyDictionary<string, object?> TestingConfigs => Current.TestingConfigs;

    public static string? RunningAbTesting => Current.Reply.runningAbTesting;

    public static IReadOnlyDictionary<string, bool> CampaignMeta => Current.Reply.campaignMeta ?? [];

    private static Snapshot Current => App.State<State>().Current;

    public static void Save(ConfigResponse reply)
    {
        App.State<State>().Current = new Snapshot(reply);
        FDataPool.Instance.Save(Config, reply);
    }

    /// <summary>
    /// Each read of a ConfigResponse view builds a new dictionary, so the snapshot keeps the first
    /// one built. A new answer needs a new Snapshot, or the old views would live on.
    /// </summary>
    private sealed record Snapshot(ConfigResponse Reply)
    {
        public Dictionary<string, object?> Configs => field ??= Reply.Configs;
        public Dictionary<string, object?> NonTestConfigs => field ??= Reply.NonTestConfigs;
        public Dictionary<string, object?> TestingConfigs => field ??= Reply.TestingConfigs;
    }

    private sealed class State
    {
        public volatile Snapshot Current = new(FDataPool.Instance.GetOrSet(Config, new ConfigResponse()));
    }
}
