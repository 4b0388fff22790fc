namespace Scoopcast.Engine;

/// <summary>
/// A change spread over time. It starts by itself, reads its starting value when its delay ends, goes on while its
/// owner is hidden and dies when its owner is destroyed.
/// </summary>
public abstract class Tween : IWaitCondition
{
    public const int Forever = -1;

    // Frame times are summed in floating point: without this, 30 frames of 1/60 s can fall short of half a second.
    private const double Tolerance = 1e-5;

    private Action? onComplete;
    private double elapsed;
    private int pass;
    private bool started;
    private bool finished;

    private protected Tween(IElement owner)
    {
        Owner = owner.Node;
        App.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The speed factor.</summary>
    public float TimeScale { get; set; } = 1;

    public object? Id { get; private set; }

    bool IWaitCondition.KeepWaiting => IsActive;

    internal Node Owner { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence drives this tween.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; private set; }

    /// <summary>The time of all passes, without the delay.</summary>
    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Loops;

    private protected abstract float Duration { get; }

    private protected Ease? Curve { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected LoopKind LoopKind { get; private set; }

    private int Loops { get; set; } = 1;

    /// <summary>A value eases out (quadratically) unless told otherwise; a sequence runs evenly.</summary>
    public Tween Eased(Ease ease) => With(Curve = ease);

    public Tween Delayed(float seconds) => With(Delay = seconds);

    /// <param name="passes">All passes, the first included, or <see cref="Forever"/>.</param>
    public Tween Loop(int passes = Forever, LoopKind kind = LoopKind.Restart) =>
        With((Loops, LoopKind) = (passes < 0 ? Forever : Math.Max(1, passes), kind));

    /// <summary>Takes the target as a distance from the starting value.</summary>
    public Tween Relative() => With(IsRelative = true);

    /// <summary>Runs on real time.</summary>
    public Tween Unscaled(bool unscaled = true) => With(IsUnscaled = unscaled);

    public Tween AtSpeed(float timeScale) => With(TimeScale = timeScale);

    /// <summary>Marks the tween for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object id) => With(Id = id);

    public Tween OnComplete(Action action) => With(onComplete += action);

    /// <param name="complete">Jumps to the end first and runs the callbacks. An endless tween has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops != Forever && !Owner.IsDestroyed)
            Seek(TotalDuration);
        IsActive = false;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds * TimeScale;
        if (elapsed >= Delay)
            Seek(elapsed - Delay);
    }

    /// <summary>Shows the tween as it is <paramref name="position"/> seconds after its delay.</summary>
    internal void Seek(double position)
    {
        started = true;

        bool atEnd = position >= TotalDuration - Tolerance;
        int target = atEnd ? Loops - 1 : (Duration > 0 ? (int)(position / Duration) : pass);
        while (pass < target && IsActive)
        {
            ShowPass(1);
            pass++;
            if (LoopKind != LoopKind.Yoyo)
                Rewind();
        }
        if (!IsActive)
            return;
        pass = target;
        ShowPass(atEnd || Duration <= 0 ? 1 : (float)(position / Duration - pass));

        bool justFinished = atEnd && !finished && IsActive;
        finished = atEnd;
        if (!justFinished)
            return;
        IsActive = IsNested;
        onComplete?.Invoke();
    }

    /// <summary>Goes back to before the start, as a looping sequence needs of its members.</summary>
    internal void Reset()
    {
        if (!started)
            return;
        (pass, finished) = (0, false);
        Rewind();
        Show(0, 0, isRewinding: true);
    }

    /// <param name="progress">From 0 to 1 within the pass, not yet eased.</param>
    private protected abstract void Show(float progress, int pass, bool isRewinding);

    private protected virtual void Rewind() { }

    private void ShowPass(float progress) =>
        Show(LoopKind == LoopKind.Yoyo && pass % 2 == 1 ? 1 - progress : progress, pass, isRewinding: false);

    // Takes the assignment made in its argument, so that a setting needs no closure and the calls can be chained.
    private Tween With<T>(T _) => this;
}
