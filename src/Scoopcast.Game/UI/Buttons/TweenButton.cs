/*
 * Scales the target node while the pointer is down and brings it back to the scale recorded at
 * creation when the pointer goes up. The handlers ask Press or Release for a tween, which
 * subclasses may override, and hand it to Play. Play kills the tween of the previous gesture, so
 * the two do not compete.
 */
namespace Scoopcast.Game;

/// <summary>Squeezes the button on its node while it is pressed.</summary>
public class TweenButton : Component, IPressHandler
{
    private const float Squeezed = 0.9f;
    private const float Widened = 1.1f;

    private Tween? motion;

    public enum TweenButtonType
    {
        Default,
        BigXSmallY,
        Rotate,
    }

    public float duration { get; set; } = 0.1f;

    /// <summary>What moves; the button itself unless set.</summary>
    public Node? tweenObject { get; set; }
    public bool ignoreTimeScale { get; set; } = true;
    public Vector2 firstScale { get; private set; } = Vector2.One;
    public TweenButtonType tweenType { get; set; }

    protected Node Target => tweenObject ?? Node;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<Button>() is { IsInteractive: true })
            Play(Press());
    }

    /// <summary>A button that was switched off meanwhile springs back too.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Node.Get<Button>() is not null)
            Play(Release());
    }

    /// <summary>
    /// Read once: a tweenObject set later would still be sent to the scale of the earlier target.
    /// </summary>
    protected override void OnCreated() => firstScale = Target.Scale;

    /// <summary>
    /// From a first scale of (1, 1), BigXSmallY goes to (1.1, 0.9); Default and Rotate both go to
    /// (0.9, 0.9).
    /// </summary>
    protected virtual Tween Press() =>
        Target.TweenScale(
            firstScale * new Vector2(tweenType == TweenButtonType.BigXSmallY ? Widened : Squeezed, Squeezed),
            duration
        );

    protected virtual Tween Release() => Target.TweenScale(firstScale, duration);

    private void Play(Tween tween)
    {
        motion?.Kill();
        motion = tween.Unscaled(ignoreTimeScale);
    }
}
