/*
 * Keeps the analytics switches in the app's state: the first read of Instance fills the cache, and
 * once AssignEvent has subscribed, each update from the net replaces it.
 */
namespace Zephro;

/// <summary>Keeps the current <see cref="AnalyticConfig"/> at hand.</summary>
public static class AnalyticConfigs
{
    public static AnalyticConfig Instance => S.Current ??= ZephroConfig.Instance<AnalyticConfig>();

    private static State S => App.State<State>();

    public static void AssignEvent() =>
        ZephroConfig.OnUpdateFromNet += static (_, _) => S.Current = ZephroConfig.Instance<AnalyticConfig>();

    private sealed class State
    {
        public volatile AnalyticConfig? Current;
    }
}
