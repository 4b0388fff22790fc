/*
 * Queues raw events as the host reports them and plays them out when Dispatch runs. Dispatch
 * resets the per-frame flags, takes events up to and including the next press or release, leaves
 * the rest for later calls, and then lets a held pointer follow its position. Handle passes each
 * event to the pointer methods, to the wheel handler under the pointer or to the component that
 * has Focus. Positions become world units when they are queued, so the handling code works in
 * those alone.
 */
namespace Scoopcast.Engine;

/// <summary>Takes a host's raw input, in window pixels, and turns it into the events of the next frame.</summary>
public sealed partial class InputRouter
{
    private readonly Queue<RawInput> queue = new();

    private enum RawKind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public static InputRouter Current => App.State<InputRouter>();

    /// <summary>Whether the pointer is over something that can be pressed or dragged, for the host's cursor.</summary>
    public bool IsOverControl => Find<IPointerHandler>(Picker.Pick(Position)) is { } node && IsUsable(node);

    internal Picker Picker { get; } = new();

    internal HashSet<Key> HeldKeys { get; } = [];

    internal HashSet<Key> PressedKeys { get; } = [];

    internal bool HadInput { get; private set; }

    internal bool BackReleased { get; set; }

    internal ITextReceiver? Focus
    {
        get;
        set
        {
            // The new value is stored before the old receiver hears of its loss, so OnFocusLost
            // already sees the new Focus. Setting the same receiver again tells nobody.
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Guard.Run(previous, static receiver => receiver.OnFocusLost());
        }
    }

    public void Move(Vector2 pixel) => queue.Enqueue(new RawInput(RawKind.Move, Screen.WindowToWorld(pixel)));

    /// <summary>A press made on the picture of the last frame played.</summary>
    public void Down(Vector2 pixel) => Down(pixel, Time.Frame);

    /// <summary>A press made on the picture of that frame: nothing that has come into view since then takes it.</summary>
    public void Down(Vector2 pixel, int seenFrame) =>
        queue.Enqueue(new RawInput(RawKind.Down, Screen.WindowToWorld(pixel), SeenFrame: seenFrame));

    public void Up(Vector2 pixel) => queue.Enqueue(new RawInput(RawKind.Up, Screen.WindowToWorld(pixel)));

    public void Wheel(float notches) => queue.Enqueue(new RawInput(RawKind.Wheel, Notches: notches));

    public void KeyDown(Key key) => queue.Enqueue(new RawInput(RawKind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new RawInput(RawKind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new RawInput(RawKind.Text, Text: text));

    internal void Dispatch()
    {
        (HadInput, PressedThisFrame, BackReleased) = (false, false, false);
        PressedKeys.Clear();
        if (Focus is { Node.ActiveInHierarchy: false })
            Focus = null;

        // A frame ends at a press or a release, so that even the quickest click is held for one frame.
        bool more = true;
        // With Move, Down, Up, Move queued, the first call handles Move and Down, the second Up,
        // the third the last Move.
        while (more && queue.TryDequeue(out var input))
        {
            HadInput |= input.Kind != RawKind.Move;
            more = input.Kind is not (RawKind.Down or RawKind.Up);
            Handle(input);
        }
        // Runs after the frame's moves are taken in, so several queued moves give at most one
        // OnDrag here.
        if (IsHeld)
            Follow();
    }

    private static bool IsUsable(Node node) =>
        node.Get<Control>() is { } control ? control.IsInteractive : node.Get<IEnterExitHandler>() is null;

    private void Handle(in RawInput input)
    {
        // Add returns false for a key that is already down, so a repeated KeyDown does not enter
        // PressedKeys again, though it still reaches the focused receiver.
        if (input.Kind == RawKind.KeyUp)
            HeldKeys.Remove(input.Key);
        else if (input.Kind == RawKind.KeyDown && HeldKeys.Add(input.Key))
            PressedKeys.Add(input.Key);

        switch (input.Kind)
        {
            case RawKind.Move:
                Position = input.Position;
                break;
            case RawKind.Down:
                // A second press without a release ends the first one without a click, at its old
                // position, before Position moves.
                Cancel();
                Position = input.Position;
                Press(input.SeenFrame);
                break;
            case RawKind.Up when IsHeld:
                Position = input.Position;
                // The release may lie far from the last known position: following it first turns
                // such a jump into a drag, so it does not end as a click.
                Follow();
                Release(mayClick: true);
                break;
            case RawKind.Wheel:
                Send<IWheelHandler, float>(
                    Find<IWheelHandler>(Picker.Pick(Position)),
                    input.Notches,
                    static (handler, notches) => handler.OnWheel(notches)
                );
                break;
            case RawKind.KeyUp when input.Key == Key.Back:
                // Focus must be read before it is cleared: while a receiver has it, the back key's
                // release only ends the focus.
                BackReleased = Focus is null;
                Focus = null;
                break;
            case RawKind.KeyDown or RawKind.Text when Focus is not null:
                Guard.Run(
                    (Focus, input),
                    static typed =>
                    {
                        if (typed.input.Text is { } text)
                            typed.Focus.OnText(text);
                        else
                            typed.Focus.OnKey(typed.input.Key);
                    }
                );
                break;
        }
    }

    private readonly record struct RawInput(
        RawKind Kind,
        Vector2 Position = default,
        float Notches = 0,
        Key Key = default,
        string? Text = null,
        int SeenFrame = 0
    );
}
