/*
 * Keeps a slot for each unit, which records whether an ad is loaded and whether it is up. Calls
 * change the slot and raise their events before they return, on the caller's thread. Load fills
 * the slot, and Show or ShowView then starts an impression and hands the ad to the display. A
 * full-screen ad uses up its load and asks for the next one when it closes, while a view keeps its
 * load and can be hidden and shown again.
 */
namespace Scoopcast.Platform;

/// <summary>Mediation with no network behind it: house ads that load at once and raise a real ad's events, in order.</summary>
public sealed class LocalAdMediation(IAdDisplay display) : IAdMediation
{
    private readonly Dictionary<AdUnit, Slot> slots = [];
    private IReadOnlyList<string> testDevices = [];

    public event Action<bool>? Initialized;
    public event Action<AdEvent>? Reported;

    public void Initialize() => Initialized?.Invoke(true);

    public void RequestAdvertisingId(Action<string, string?> answer) => answer(IDevice.Current.InstallId, null);

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) => testDevices = advertisingIds;

    public void ShowDebugger() =>
        display.ShowReport(
            string.Join('\n', slots.Select(pair => $"{HouseInventory.NameOf(pair.Key.Format)}: {pair.Value}"))
                + $"\nTest devices: {testDevices.Count}"
        );

    public void Load(AdUnit unit)
    {
        var error = HouseInventory.LoadError();
        SlotOf(unit).IsLoaded = error is null;
        Report(new(unit, error is null ? AdEventKind.Loaded : AdEventKind.LoadFailed, Error: error));
    }

    public bool IsReady(AdUnit unit) => SlotOf(unit).IsLoaded;

    public void Show(AdUnit unit, string placement = "")
    {
        var slot = SlotOf(unit);

        // The ad that is up already serves this show too, and its events go on.
        if (slot.IsShowing)
            return;
        // With nothing loaded the error is NotReady, even if the screen is taken as well. An ad
        // refused with AlreadyShowing stays loaded for a later try.
        if (!slot.IsLoaded || display.IsShowingFullScreen)
        {
            AdError error = slot.IsLoaded
                ? new(AdErrorCode.AlreadyShowing, "Another ad fills the screen.")
                : new(AdErrorCode.NotReady, "No ad is loaded.");
            Report(new(unit, AdEventKind.DisplayFailed, Error: error));
            return;
        }

        // One load serves one showing. It is cleared before any event goes out, so a handler that
        // asks IsReady hears false.
        slot.IsLoaded = false;
        var info = BeginImpression(unit, placement);
        display.ShowFullScreen(
            unit.Format,
            info.CreativeIdentifier,
            onRewardEarned: () => Report(new(unit, AdEventKind.ReceivedReward, info)),
            onClosed: () =>
            {
                slot.IsShowing = false;
                Report(new(unit, AdEventKind.Hidden, info));
                // Comes after Hidden, so handlers hear of the close before Loaded or LoadFailed.
                // If this load fails, the slot stays empty until someone calls Load.
                Load(unit);
            }
        );
    }

    /// <summary>The position has no say: a view goes where it covers no control.</summary>
    public void CreateView(AdUnit unit, AdViewPosition position) => Load(unit);

    public void SetViewBackground(AdUnit unit, Color color) => SlotOf(unit).Background = color;

    public void ShowView(AdUnit unit)
    {
        // Unlike Show, this raises no DisplayFailed when nothing is loaded. Each showing after a
        // hide is a new impression, with its own revenue.
        if (SlotOf(unit) is { IsLoaded: true, IsShowing: false } slot)
            display.ShowView(unit.Format, BeginImpression(unit, "").CreativeIdentifier, slot.Background);
    }

    public void HideView(AdUnit unit)
    {
        if (SlotOf(unit) is not { IsShowing: true } slot)
            return;
        slot.IsShowing = false;
        display.HideView(unit.Format);
    }

    public void DestroyView(AdUnit unit)
    {
        // Must come before the removal: HideView finds the view through its slot, and a fresh slot
        // would say that nothing is showing.
        HideView(unit);
        slots.Remove(unit);
    }

    private AdInfo BeginImpression(AdUnit unit, string placement)
    {
        SlotOf(unit).IsShowing = true;
        var info = new AdInfo(
            HouseInventory.Revenue(unit.Format),
            "publisher_defined",
            HouseInventory.NetworkName,
            unit.Id,
            HouseInventory.NameOf(unit.Format),
            placement,
            display.NextCreative()
        );
        Report(new(unit, AdEventKind.Displayed, info));
        Report(new(unit, AdEventKind.RevenuePaid, info));
        return info;
    }

    private Slot SlotOf(AdUnit unit) => slots.TryGetValue(unit, out var slot) ? slot : slots[unit] = new Slot();

    private void Report(AdEvent report) => Reported?.Invoke(report);

    private sealed class Slot
    {
        public bool IsLoaded;
        public bool IsShowing;
        public Color Background = Color.Clear;

        public override string ToString() =>
            IsShowing ? "showing"
            : IsLoaded ? "ready"
            : "not loaded";
    }
}
