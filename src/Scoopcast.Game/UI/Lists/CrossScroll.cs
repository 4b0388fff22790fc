namespace Scoopcast.Game;

/// <summary>
/// Goes on the content of a sideways scroll view that lies within an upright one, and leaves the wheel and upright
/// drags to the outer view.
/// </summary>
public sealed class CrossScroll(ScrollView inner) : Component, IDragHandler, IWheelHandler
{
    private IDragHandler[] dragged = [];

    private ScrollView Outer => inner.Node.Parent?.GetInParents<ScrollView>() ?? inner;

    void IWheelHandler.OnWheel(float notches) => ((IWheelHandler)Outer).OnWheel(notches);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        var view = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? inner : Outer;
        dragged = [.. view.Node.Components.OfType<IDragHandler>()];
        foreach (var handler in dragged)
            handler.OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        foreach (var handler in dragged)
            handler.OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        foreach (var handler in dragged)
            handler.OnEndDrag(pointer);
    }
}
