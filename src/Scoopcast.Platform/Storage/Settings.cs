namespace Scoopcast.Platform;

/// <summary>
/// The values of settings.json: endpoints (keys starting "endpoint_"), service keys, the tester code and simulated
/// conditions (keys starting "simulate_"). They are read once a run.
/// </summary>
public static class Settings
{
    /// <summary>The endpoints that are set. One left empty is never contacted.</summary>
    public static IEnumerable<string> Endpoints =>
        Values
            .Where(entry => entry.Key.StartsWith("endpoint_", StringComparison.Ordinal) && entry.Value != "")
            .Select(entry => entry.Value);

    private static IReadOnlyDictionary<string, string> Values => App.State<State>().Config.Values;

    public static string Text(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>The setting "endpoint_NAME" as a base for paths: without a slash at its end.</summary>
    public static string Endpoint(string name) => Text("endpoint_" + name).TrimEnd('/');

    public static bool Flag(string key) => Text(key) is "true" or "1";

    private sealed class State
    {
        public LayeredConfig Config { get; } = new("settings.json");
    }
}
