namespace Scoopcast.Engine;

/// <summary>Passes the drags on its node to a view that lives on another.</summary>
public sealed class DragRelay : Component, IDragHandler
{
    public Action<PointerEvent>? Began { get; init; }
    public Action<PointerEvent>? Dragged { get; init; }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Began?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
