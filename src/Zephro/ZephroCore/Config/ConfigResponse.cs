using System.Text.Json.Serialization;

namespace Zephro;

/// <summary>The gateway's answer: the values for this player, and which of them belong to a running A/B test.</summary>
public sealed class ConfigResponse
{
    public string? runningAbTesting;
    public List<string?>? abTestingFields = [];
    public Dictionary<string, bool>? campaignMeta = [];

    /// <summary>Each value is a JSON element, or null.</summary>
    public Dictionary<string, object?>? configs = [];

    [JsonIgnore]
    public Dictionary<string, object?> Configs => new(configs ?? []);

    [JsonIgnore]
    public Dictionary<string, object?> NonTestConfigs => Configs.ExceptBy(TestKeys, entry => entry.Key).ToDictionary();

    [JsonIgnore]
    public Dictionary<string, object?> TestingConfigs =>
        TestKeys.ToDictionary(key => key, key => configs?.GetValueOrDefault(key));

    private IEnumerable<string> TestKeys => (abTestingFields ?? []).OfType<string>().Distinct();
}
