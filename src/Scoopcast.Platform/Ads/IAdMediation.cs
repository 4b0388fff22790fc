namespace Scoopcast.Platform;

/// <summary>The service that loads and shows ads. Its events may arrive on any thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised once the service has started, with whether it succeeded.</summary>
    event Action<bool>? Initialized;

    /// <summary>Raised at each step in the life of an ad of any format.</summary>
    event Action<AdEvent>? Reported;

    void Initialize();

    /// <summary>Asks for the device's advertising id; the answer is the id or else an error text.</summary>
    void RequestAdvertisingId(Action<string, string?> answer);

    void SetTestDevices(IReadOnlyList<string> advertisingIds);

    /// <summary>Opens the service's own screen, which lists the units and their state.</summary>
    void ShowDebugger();

    // Full-screen formats.
    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit, string placement = "");

    // The banner and the medium rectangle: views that load when they are created and stay until destroyed.
    void CreateView(AdUnit unit, AdViewPosition position);

    void SetViewBackground(AdUnit unit, Color color);

    void ShowView(AdUnit unit);

    void HideView(AdUnit unit);

    void DestroyView(AdUnit unit);
}
