/*
 * Turns the pointer's movements into press, drag, click and enter or exit calls on nodes. Press
 * picks the hit node and remembers one handler node each for press, click and drag; Follow then
 * starts and feeds a drag, and Release ends it all and clears these fields. Press and drag calls
 * go to the remembered nodes, whatever lies under the pointer by then, while the entered list is
 * worked out anew from the node that is hit.
 */
namespace Scoopcast.Engine;

public sealed partial class InputRouter
{
    /// <summary>How far a press may wander, in design units, before it is a drag.</summary>
    private const float DragThreshold = 10;

    private readonly List<Node> entered = [];
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastDragPosition;

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool PressedThisFrame { get; private set; }

    private PointerEvent Pointer => new(Position, Position - lastDragPosition, pressPosition);

    /// <summary>Lets go of a held pointer without a click.</summary>
    internal void Cancel()
    {
        if (IsHeld)
            Release(mayClick: false);
    }

    /// <summary>
    /// Climbs from the node to the nearest one with a running component of type T; stopped
    /// components do not count.
    /// </summary>
    private static Node? Find<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        // A null node makes the comparison false, so nothing is sent. Count is read again on each
        // pass, so a handler may change the list meanwhile.
        for (int i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is T handler and Component { IsRunning: true })
                Guard.Run((call, handler, argument), static sent => sent.call(sent.handler, sent.argument));
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) => Send(node, Pointer, call);

    // A press belongs to the picture on which it was made. What has come into view since, such as a screen that a busy
    // frame built while taps were queuing, takes no part in it, though it still stops it.
    private void Press(int seenFrame)
    {
        var hit = Picker.Pick(Position);
        if (Focus is not null && hit?.IsWithin(Focus.Node) != true)
            Focus = null;
        (IsHeld, PressedThisFrame, dragging) = (true, true, false);
        pressPosition = lastDragPosition = Position;
        (pressed, clickable, draggable) = (
            Seen(Find<IPressHandler>(hit)),
            Seen(Find<IClickHandler>(hit)),
            Seen(Find<IDragHandler>(hit))
        );
        UpdateEntered(hit);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));

        // With seenFrame 7, a node whose ShownFrame is 8 is dropped and one with 7 is kept.
        Node? Seen(Node? handler) => handler?.ShownFrame > seenFrame ? null : handler;
    }

    private void Follow()
    {
        // A press at (0, 0) that moves to (12, 0) sends OnBeginDrag and OnDrag in the same call,
        // both with a delta of (12, 0), and gives up the click.
        if (!dragging && draggable is not null && Vector2.Distance(Position, pressPosition) > DragThreshold)
        {
            (dragging, clickable) = (true, null);
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
            // A node that takes both press and drag stays pressed until the release.
            if (pressed != draggable)
                LiftPress();
        }
        if (dragging && Position != lastDragPosition)
        {
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
            lastDragPosition = Position;
        }
        UpdateEntered(Picker.Pick(Position));
    }

    private void Release(bool mayClick)
    {
        IsHeld = false;
        // Decided before any handler runs, as OnPointerUp may change what lies under the pointer.
        // A drag has already set clickable to null; over empty space both sides are then null, and
        // Send ignores a null node.
        bool clicked = mayClick && clickable == Find<IClickHandler>(Picker.Pick(Position));
        LiftPress();
        if (clicked)
            Send<IClickHandler>(clickable, static (handler, pointer) => handler.OnClick(pointer));
        if (dragging)
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        UpdateEntered(null);
        (clickable, draggable, dragging) = (null, null, false);
    }

    private void LiftPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void UpdateEntered(Node? hit)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. A null hit
        // makes every entered node exit.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            entered.RemoveAt(i);
            Send<IEnterExitHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var node = Find<IEnterExitHandler>(hit); node is not null; node = Find<IEnterExitHandler>(node.Parent))
        {
            if (entered.Contains(node))
                continue;
            entered.Add(node);
            Send<IEnterExitHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }
}
