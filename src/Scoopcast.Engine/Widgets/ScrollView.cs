/*
 * Scrolls by shifting Content's anchored position; MoveTo is the one place that changes the offset
 * and raises Scrolled. Drag events move it directly, with resistance beyond the ends. The wheel
 * only sets a target. LateUpdate does the rest each frame: during a drag it measures the speed,
 * and afterwards it glides, follows the target or springs back. Setting Offset clamps it and
 * cancels both glide and wheel.
 */
namespace Scoopcast.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A clipped window on a longer <see cref="Content"/>, moved by dragging or the wheel. It glides on after a flick and
/// springs back from beyond its ends.
/// </summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SlowestGlide = 10;
    private const float SpringRate = 14;
    /// <summary>
    /// A pull past an end moves the content by this share: 100 too far shows as 35.
    /// </summary>
    private const float PullResistance = 0.35f;
    private const float WheelStep = 110;

    private float offset;
    /// <summary>
    /// Where the pointer has dragged to, before resistance; offset holds what is shown.
    /// </summary>
    private float dragOffset;
    private float offsetLastFrame;
    private float? wheelTarget;

    /// <param name="content">Its length along the axis is what scrolls; a row, column or grid sizes itself.</param>
    public ScrollView(Axis axis, IElement content)
    {
        (Axis, Content) = (axis, content.Node);
        content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        this.With(new Mask()).Add(content);
    }

    public event Action? DragStarted;

    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content has moved from its start, the top or the left. Setting it stops any movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (Velocity, wheelTarget) = (0, null);
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    protected float ViewLength => Along(Node.Size);

    public Tween TweenOffset(float to, float seconds) =>
        this.TweenValue(() => Offset, value => Offset = value, to, seconds);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!IsInteractive)
            return;
        (IsDragging, Velocity, wheelTarget) = (true, 0, null);
        dragOffset = offsetLastFrame = offset;
        DragStarted?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        // Converting both points gives the movement in the node's own units rather than the
        // pointer's.
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        dragOffset += Axis == Axis.Vertical ? moved.Y : -moved.X;
        float inside = Math.Clamp(dragOffset, 0, MaxOffset);
        MoveTo(inside + (dragOffset - inside) * PullResistance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>
    /// Notches add up on a target not yet reached: from offset 0, two quick notches of -1 aim at
    /// 110 and then 220, if the content is long enough.
    /// </summary>
    void IWheelHandler.OnWheel(float notches)
    {
        if (!IsInteractive || IsDragging)
            return;
        (Velocity, wheelTarget) = (0, Math.Clamp((wheelTarget ?? offset) - notches * WheelStep, 0, MaxOffset));
        DragStarted?.Invoke();
    }

    protected float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    protected override void OnDisabled() => (IsDragging, Velocity, wheelTarget) = (false, 0, null);

    protected internal override void LateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            // Smooths the speed over frames: a frame of 0.01 s counts for 20%, one of 0.05 s or
            // more replaces it. The result stays for the glide after release.
            Velocity = float.Lerp(Velocity, (offset - offsetLastFrame) / seconds, MathF.Min(1, seconds * 20));
            offsetLastFrame = offset;
            return;
        }

        // The power keeps the decay independent of the frame rate: 1000 units a second falls to
        // 135 after one second.
        Velocity = MathF.Abs(Velocity) < SlowestGlide ? 0 : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        float next = offset + Velocity * seconds;
        // Inside the ends and without a wheel target, rest equals next, so the glide runs free.
        float rest = Math.Clamp(wheelTarget ?? next, 0, MaxOffset);
        if (MathF.Abs(next - rest) < 0.5f)
        {
            (next, wheelTarget) = (rest, null);
        }
        else
        {
            // The share of the gap that remains, about 79% after 1/60 s.
            float left = MathF.Exp(-SpringRate * seconds);
            next = rest + (next - rest) * left;
            // Squared, so that the speed fades faster than the gap closes.
            Velocity *= left * left;
        }
        MoveTo(next);
    }

    private void MoveTo(float value)
    {
        if (offset == value)
            return;
        offset = value;
        Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
        Scrolled?.Invoke();
    }
}
