namespace Scoopcast.Platform;

/// <summary>What one ad impression earned, and through whom.</summary>
public sealed record AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue)
{
    // The two values of MediationNetwork.
    public const string ThroughMediation = "mediation";
    public const string Direct = "direct";
}

/// <summary>Hears, on the main thread, where an install or a launch came from. Each text is a JSON object.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>The service that tells which campaign brought a player, and what that player is worth.</summary>
public interface IAttribution
{
    static IAttribution Current => App.Service<IAttribution>(static () => new LocalAttribution());

    /// <summary>The service's own id for this install.</summary>
    string AttributionId { get; }

    void SetCustomerUserId(string id);

    void SetDebug(bool enabled);

    void Initialize(string devKey, string appId, IAttributionListener listener);

    /// <summary>The game and the publisher's SDK both call it, in any order. Each listener hears of the install once.</summary>
    void Start();

    /// <summary>Writes to the service's own log, which is kept in debug mode only.</summary>
    void WriteLog(string tag, string text);

    /// <summary>The entries of a text given to the listener; none when it can't be read.</summary>
    Dictionary<string, object?> ParseCallback(string text);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values);
}
