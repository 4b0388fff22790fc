namespace Scoopcast.Platform;

/// <summary>A second ad network, outside mediation, that serves app-open ads. It calls back on the main thread.</summary>
public interface IAppOpenNetwork
{
    void Initialize(Action onComplete);

    /// <summary>Answers with the ad, or else with why there is none.</summary>
    void Load(string unitId, Action<IAppOpenAd?, AdError?> answer);
}

/// <summary>One loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    /// <summary>The value in millionths of the currency, and the currency's code.</summary>
    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? FailedToOpen;

    bool CanShow { get; }

    void Show();
}
