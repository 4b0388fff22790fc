namespace Scoopcast.Platform;

/// <summary>Whether the device has what the remote-value and analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The service that lets the game's numbers and switches be tuned without a new build.</summary>
public interface IRemoteValues
{
    static IRemoteValues Current => App.Service<IRemoteValues>(static () => new LocalRemoteValues());

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Registers what keys read as while no fetched value replaces them.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAndActivateAsync();

    /// <summary>The key's fetched or default value as text, or null when it has neither.</summary>
    string? Find(string key);
}
