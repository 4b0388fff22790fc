namespace Scoopcast.Engine;

/// <summary>
/// A component that hears the pointer; its node becomes touchable. An event goes to the nearest node, at or above the
/// one that was hit, with a handler for it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also comes when something else, such as a list, takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>A press and release on the same node with no drag between them.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>At most once a frame, and only in a frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears a held pointer come and go, as a finger would: a mouse that only hovers is not there.</summary>
public interface IEnterExitHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
