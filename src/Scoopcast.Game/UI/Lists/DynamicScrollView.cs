/*
 * Snaps a horizontal list to one of its items: Update watches the glide speed, and once snapping
 * is armed and the glide is slow enough, ScrollToItem tweens the view's progress to an item. A
 * press or the start of a drag disarms snapping and stops the tween; letting go arms it again. The
 * owner fills listItem in the order in which the items lie, because an item's index decides where
 * the view stops.
 */
namespace Scoopcast.Game;

/// <summary>Makes the horizontal scroll view on its node settle on an item when a flick dies down.</summary>
public sealed class DynamicScrollView(ScrollView view) : Component, IPressHandler, IDragHandler
{
    private const float SnapSeconds = 0.5f;

    public ScrollView scrollRect { get; } = view;
    public Node content => scrollRect.Content;
    public List<IElement> listItem { get; } = [];

    /// <summary>Snapping is armed.</summary>
    public bool dynamicMode { get; private set; }

    /// <summary>The speed below which a glide snaps, in units a second.</summary>
    public float minScrollSpeed { get; set; } = 150;
    public float scrollSpeed { get; private set; }
    public Action? m_OnStartScroll { get; set; }

    /// <summary>Gets the number of the item that was reached, counted from 1.</summary>
    public Action<int>? m_OnEndScroll { get; set; }

    public void SetDynamicMode(bool is_on) => dynamicMode = is_on;

    public void ScrollToItem(int item_id)
    {
        Interrupt();
        m_OnStartScroll?.Invoke();
        // Spreads the items evenly over progress 0 to 1: with 5 items, index 2 gives 2 / 4 = 0.5.
        // A list of one gives 0, which avoids dividing by zero.
        float progress = listItem.Count > 1 ? item_id / (listItem.Count - 1f) : 0;
        scrollRect
            .TweenValue(() => scrollRect.Progress, value => scrollRect.Progress = value, progress, SnapSeconds)
            .OnComplete(() =>
            {
                (dynamicMode, scrollRect.Velocity) = (true, 0);
                m_OnEndScroll?.Invoke(item_id + 1);
            });
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Interrupt();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => dynamicMode = true;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Interrupt();
        m_OnStartScroll?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dynamicMode = true;

    protected override void Update()
    {
        scrollSpeed = MathF.Abs(scrollRect.Velocity);
        // A speed below 1 counts as rest, so the velocity of 0 left by a finished tween does not
        // start another snap.
        if (dynamicMode && scrollSpeed >= 1 && scrollSpeed < minScrollSpeed)
            SnapToNextItem();
    }

    private void SnapToNextItem()
    {
        scrollRect.Velocity = 0;
        ScrollToItem(Math.Max(0, listItem.FindIndex(item => item.Node.LocalPosition.X >= scrollRect.Offset)));
    }

    private void Interrupt()
    {
        dynamicMode = false;
        scrollRect.KillTweens();
    }
}
