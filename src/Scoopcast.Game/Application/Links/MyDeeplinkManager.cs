namespace Scoopcast.Game;

/// <summary>Turns a link such as "scoopcast://open?Shop" into the feature that it names, for whoever subscribes.</summary>
public sealed class MyDeeplinkManager : SingletonObject<MyDeeplinkManager>
{
    public string m_DeeplinkURL { get; private set; } = "";

    public string m_FeatureName { get; private set; } = "";

    public bool m_IsInit { get; private set; }

    public Action<GameFeature>? m_OnActiveDeeplink { get; set; }

    public static MyDeeplinkManager getInstance() => getInstance(nameof(MyDeeplinkManager));

    public void InitDeeplink()
    {
        if (m_IsInit)
            return;
        m_IsInit = true;
        DeepLinks.Current.Activated += OnDeeplinkActivated;
        if (DeepLinks.Current.LaunchUrl is { Length: > 0 } url)
            OnDeeplinkActivated(url);
    }

    public void OnDeeplinkActivated(string url)
    {
        m_DeeplinkURL = url;
        m_FeatureName = url.Split('?') is [_, var query, ..] ? query : "";
        Log.Info("Deeplink: " + url);
        m_OnActiveDeeplink?.Invoke(GetActiveFeatureFromDeeplink());
    }

    /// <summary>Handles the last link again, for a subscriber that came after it.</summary>
    public void ActiveDeeplink() => OnDeeplinkActivated(m_DeeplinkURL);

    /// <summary>The feature with exactly this name or number, or else <see cref="GameFeature.None"/>.</summary>
    public GameFeature GetActiveFeatureFromDeeplink() =>
        Enum.GetValues<GameFeature>()
            .FirstOrDefault(
                feature => m_FeatureName == feature.ToString() || m_FeatureName == feature.ToString("D"),
                GameFeature.None
            );

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            InitDeeplink();
    }

    protected override void OnDestroyed() => DeepLinks.Current.Activated -= OnDeeplinkActivated;
}
