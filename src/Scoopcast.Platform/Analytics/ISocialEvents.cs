namespace Scoopcast.Platform;

/// <summary>The social network's own record of app events.</summary>
public interface ISocialEvents
{
    static ISocialEvents Current => App.Service<ISocialEvents>(static () => new LocalSocialEvents());

    bool IsInitialized { get; }

    void LogAppEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
