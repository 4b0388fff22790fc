namespace Scoopcast.Engine;

/// <summary>Moves up to four numbers of a subject from what they are to a target.</summary>
/// <remarks>Reading and writing through static functions of the subject keeps a tween to one object.</remarks>
internal sealed class ValueTween<TSubject>(
    IElement owner,
    TSubject subject,
    Func<TSubject, Vector4> read,
    Action<TSubject, Vector4> write,
    Vector4 target,
    float seconds
) : Tween(owner)
{
    private (Vector4 From, Vector4 To)? span;

    private protected override float Duration => MathF.Max(0, seconds);

    private protected override void Show(float progress, int pass, bool isRewinding)
    {
        if (Owner.IsDestroyed)
            return;
        var (from, to) = span ??= Measure();
        float along = (Curve ?? Ease.OutQuad).At(progress) + (LoopKind == LoopKind.Incremental ? pass : 0);
        write(subject, along == 1 ? to : from + (to - from) * along);
    }

    private (Vector4, Vector4) Measure()
    {
        var from = read(subject);
        return (from, IsRelative ? from + target : target);
    }
}
