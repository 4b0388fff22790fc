/*
 * Holds the row of trays, shows and hides it, and turns a tap into a call to the handler from
 * SetOnClickTray. Initialize builds the trays, so the count must be set before it. A pointing hand
 * can be shown over the first tray and goes away at the next tap.
 */
namespace Scoopcast.Game;

/// <summary>The row of trays on the counter. A tap anywhere on it asks for the ingredient picker.</summary>
public sealed class PJTrayController : Component
{
    private const float FadeSeconds = 1;

    private readonly FadeGroup trayGroupCanvas = new();
    private readonly Node trayHolder = new("Trays");
    private readonly HintHand tut_hand = new();
    private List<PJTrayItem> _trayItems = [];
    private bool _isInitialized;
    private int _trayCount = 3;
    private Action? _onSelectTray;

    public PJTrayController() =>
        this.With(trayGroupCanvas)
            .Add(Theme.Tappable(trayHolder.Sized(600, 170).With(new Row(6))).OnClick(OnClickTray), tut_hand.Hidden());

    /// <summary>
    /// Empty until Initialize, which replaces the list; a reference taken earlier stays empty.
    /// </summary>
    public IReadOnlyList<PJTrayItem> Trays => _trayItems;

    public PJTrayController SetTrayCount(int count)
    {
        _trayCount = count;
        return this;
    }

    public PJTrayController SetOnClickTray(Action onSelectTray)
    {
        _onSelectTray = onSelectTray;
        return this;
    }

    public PJTrayController Initialize()
    {
        if (!_isInitialized)
            _trayItems = PJTrayItem.BuildRow(trayHolder, _trayCount);
        _isInitialized = true;
        return this;
    }

    public void OnClickTray()
    {
        _onSelectTray?.Invoke();
        tut_hand.Hide();
    }

    public void ShowTut(bool show)
    {
        // With no trays there is nothing to point at, so the hand is hidden even when asked for.
        if (show && _trayItems is [var first, ..])
            tut_hand.ShowAt(first.Node.Position, HandGesture.Tap);
        else
            tut_hand.Hide();
    }

    public void PlayShowTrayAnimation()
    {
        trayGroupCanvas.BlocksInput = true;
        trayGroupCanvas.TweenAlpha(1, FadeSeconds);
    }

    public void HideTray()
    {
        // Stopped first, as a fade-in still running would bring the row back.
        this.KillTweens();
        (trayGroupCanvas.Alpha, trayGroupCanvas.BlocksInput) = (0, false);
    }
}
