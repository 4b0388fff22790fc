/*
 * Keeps a floating button at the edge of its parent. A drag moves the node with the pointer, and
 * letting go calls UpdatePosition, which picks the nearest edge, remembers the spot as a share of
 * the parent's size and starts the glide there. A new drag or a new target stops the glide under
 * way, so that only one hand moves the node.
 */
namespace Scoopcast.Game;

/// <summary>A button that can be dragged about its parent, and glides to the nearest edge when it is let go.</summary>
public sealed class DragableUI : Component, IDragHandler, IClickHandler
{
    private const float GlidesASecond = 4;

    private bool isPopupBeingDragged;
    private Vector2 halfSize;
    private Vector2 normalizedPosition;
    private Routine? moveToPosCoroutine;

    public Action? m_OnClick { get; set; }

    private Node popupTransform => Node;

    private Node canvasTR => Node.Parent ?? App.Root;

    /// <param name="immediately">Jumps to where it last came to rest, in proportion to the parent's present size.</param>
    public void UpdatePosition(bool immediately)
    {
        var size = canvasTR.Size;
        var position = immediately ? size * normalizedPosition : popupTransform.AnchoredPosition;
        var toEdge = size / 2 - Vector2.Abs(position);
        var limit = size / 2 - halfSize;
        var target = Vector2.Clamp(position, -limit, limit);
        // In a parent of 1000 by 600, a button with half size 50 let go at (400, 100) is 100 from
        // the side and 200 from the top, so it goes to (450, 100). A tie goes to the top or
        // bottom.
        if (toEdge.X < toEdge.Y)
            target.X = position.X < 0 ? -limit.X : limit.X;
        else
            target.Y = position.Y < 0 ? -limit.Y : limit.Y;

        normalizedPosition = target / size;
        moveToPosCoroutine?.Stop();
        if (immediately)
            popupTransform.AnchoredPosition = target;
        else
            moveToPosCoroutine = StartRoutine(MoveToPosAnimation(target));
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        isPopupBeingDragged = true;
        moveToPosCoroutine?.Stop();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        popupTransform.AnchoredPosition = canvasTR.ToLocal(pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        isPopupBeingDragged = false;
        // A hidden button doesn't glide: it jumps back to its last resting place, not to the edge
        // nearest the drop.
        UpdatePosition(immediately: !Node.ActiveInHierarchy);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // A click that comes before the drag has ended belongs to the drag and is dropped.
        if (!isPopupBeingDragged)
            m_OnClick?.Invoke();
    }

    protected override void OnCreated()
    {
        halfSize = popupTransform.Size / 2;
        var position = popupTransform.AnchoredPosition;
        // A node at the centre has no direction, so it is sent to the right edge. Otherwise this
        // is a unit direction, not yet a share of the size; the clamp in UpdatePosition brings it
        // inside.
        normalizedPosition = position == Vector2.Zero ? new Vector2(0.5f, 0) : Vector2.Normalize(position);
    }

    private IEnumerator<Wait> MoveToPosAnimation(Vector2 target)
    {
        var start = popupTransform.AnchoredPosition;
        for (float way = 0; way < 1; )
        {
            // The glide takes a quarter of a second over any distance, and the cap at 1 makes it
            // land exactly on the target.
            way += Time.RealDelta * GlidesASecond;
            popupTransform.AnchoredPosition = Vector2.Lerp(start, target, MathF.Min(way, 1));
            yield return Wait.NextFrame;
        }
    }
}
