namespace Scoopcast.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its members run on its clock, not their own.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Member> members = [];
    private float length;
    private float lastStart;
    private float shownTime;

    internal Sequence(IElement owner)
        : base(owner) { }

    private protected override float Duration => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Call(Action action) => Insert(lastStart = length, action);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Along(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence.", nameof(tween));
        tween.IsNested = true;
        return Add(new Member(time + tween.Delay, (float)tween.TotalDuration, tween, null));
    }

    public Sequence Insert(float time, Action action) => Add(new Member(time, 0, null, action));

    private protected override void Show(float progress, int pass, bool isRewinding)
    {
        if (isRewinding)
            return;
        float time = (Curve ?? Ease.Linear).At(progress) * length;
        if (time < shownTime)
            ShowBackward(time);
        else
            ShowForward(time);
        shownTime = time;
    }

    private protected override void Rewind()
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            members[i].Tween?.Reset();
            members[i].IsDone = false;
        }
        shownTime = 0;
    }

    private Sequence Add(Member member)
    {
        members.Insert(members.FindLastIndex(other => other.Start <= member.Start) + 1, member);
        length = MathF.Max(length, member.End);
        return this;
    }

    private void ShowForward(float time)
    {
        for (int i = 0; i < members.Count && IsActive && members[i].Start <= time; i++)
        {
            var member = members[i];
            if (member.IsDone)
                continue;
            member.IsDone = time >= member.End;
            member.Tween?.Seek(member.IsDone ? member.Tween.TotalDuration : time - member.Start);
            member.Action?.Invoke();
        }
    }

    private void ShowBackward(float time)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var member = members[i];
            if (member.End <= time || member.Start > shownTime)
                continue;
            member.IsDone = false;
            member.Tween?.Seek(MathF.Max(0, time - member.Start));
        }
    }

    private sealed record Member(float Start, float Length, Tween? Tween, Action? Action)
    {
        public float End => Start + Length;

        public bool IsDone { get; set; }
    }
}
