namespace Scoopcast.Platform;

/// <summary>Serves remote-config.json. It is always available, and its values are active from the first question on.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    private readonly LayeredConfig served = new("remote-config.json");
    private Dictionary<string, string> defaults = [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults.ToDictionary(
            entry => entry.Key,
            entry => FormattableString.Invariant($"{entry.Value}")
        );
        return Task.CompletedTask;
    }

    public Task FetchAndActivateAsync() => Task.CompletedTask;

    public string? Find(string key) => served.Values.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
}
