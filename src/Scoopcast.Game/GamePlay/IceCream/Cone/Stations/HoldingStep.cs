/*
 * Counts the time for which the pointer is held and completes once it reaches the given seconds. A
 * subclass calls Open to start; presses and releases then reach it through OnHold and OnLetGo, and
 * Update fills the bar until it calls Complete. The subclass must call Close from there.
 */
namespace Scoopcast.Game;

/// <summary>A step that is done by holding the pointer down for some seconds in all, moving or not.</summary>
public abstract class HoldingStep(float seconds, string guideKey, Color? barColor = null) : Component, IPressHandler
{
    protected readonly ProgressBar m_Bar = StationHints.Bar(barColor);
    protected readonly Label m_TxtGuide = StationHints.Guide(guideKey);
    protected readonly HintHand m_TutHand = new(HandGesture.Hold);

    /// <summary>How long the pointer has been held.</summary>
    public float currentTime { get; private set; }

    /// <summary>The step has started and is not complete.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Follows the pointer even while the step is closed, but Open clears it, so a press begun
    /// earlier does not count and the player must press again.
    /// </summary>
    public bool IsHeld { get; private set; }

    protected static SoundConfig Sounds => SoundConfig.getInstance();

    public void Show()
    {
        Node.Active = true;
        ResetData();
    }

    public virtual void ResetData()
    {
        m_Bar.Hidden();
        currentTime = m_Bar.FillAmount = 0;
        IsOpen = IsHeld = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        if (!IsOpen)
            return;
        m_TutHand.Hidden();
        OnHold(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        if (!IsOpen)
            return;
        m_TutHand.SetActive(true);
        OnLetGo();
    }

    protected abstract void OnHold(PointerEvent pointer);

    protected abstract void OnLetGo();

    /// <summary>The bar is full.</summary>
    protected abstract void Complete();

    protected void Open()
    {
        // Show runs ResetData, which clears IsOpen, so the flag can be set only afterwards.
        Show();
        IsOpen = true;
        m_TxtGuide.SetActive(true);
        m_TutHand.SetActive(true);
        m_Bar.PopIn();
    }

    protected void Close()
    {
        IsOpen = IsHeld = false;
        m_TxtGuide.Hidden();
        m_TutHand.Hidden();
        m_Bar.Hidden();
    }

    protected override void Update()
    {
        if (!IsOpen || !IsHeld)
            return;
        // A release does not reset this: in a 5 s step, 3 s held, a pause and 2 s more complete
        // it.
        currentTime += Time.Delta;
        m_Bar.FillAmount = currentTime / seconds;
        // If Complete did not lead to Close, it would be called again on each further frame of
        // holding.
        if (currentTime >= seconds)
            Complete();
    }
}
