using System.Collections;
using EngineWait = Scoopcast.Engine.Wait;

namespace Zephro;

/// <summary>
/// Runs a routine one step at a time. The routine may yield another routine or one of the engine's waits, which then
/// runs first. A failure at any depth goes to <see cref="OnException"/>, and a cancelled sequence can be resumed.
/// </summary>
public abstract class Sequence : IEnumerator
{
    private readonly Guid guid = Guid.NewGuid();
    private Stack<IEnumerator?>? enumerators;

    /// <summary>What the outermost routine yielded last.</summary>
    public object? Current { get; private set; }

    public Exception? Exception { get; private set; }

    public bool Failed => Exception is not null;

    public bool Done => Failed || Enumerators.Count == 0;

    private Stack<IEnumerator?> Enumerators => enumerators ??= new([Enumerator()]);

    /// <summary>Runs the sequence on the SDK's host object: one step now, and one on each later frame.</summary>
    public Routine Start() => FGameObj.Instance.StartRoutine(StepEachFrame());

    /// <summary>Takes one step. False only when the sequence was done already.</summary>
    public bool MoveNext()
    {
        if (Done)
            return false;
        try
        {
            Step();
        }
        catch (Exception e)
        {
            OnException(e);
        }
        return true;
    }

    /// <summary>Starts over at the next step. A recorded failure stays.</summary>
    public void Reset() => enumerators = null;

    public void Cancel()
    {
        if (!Done)
            OnException(new SequenceCancelException());
    }

    /// <summary>Resumes a cancelled sequence where it stood. Any other failure is final.</summary>
    public virtual bool TryContinue()
    {
        if (Exception is not SequenceCancelException)
            return false;
        Exception = null;
        return true;
    }

    /// <summary>A routine that lasts until this sequence is done.</summary>
    public IEnumerator Wait()
    {
        while (!Done)
            yield return null;
    }

    public override bool Equals(object? obj) =>
        obj is Sequence other && other.GetType() == GetType() && other.guid == guid;

    public override int GetHashCode() => guid.GetHashCode();

    protected abstract IEnumerator? Enumerator();

    protected virtual void OnException(Exception failure) => Exception = failure;

    private IEnumerator<EngineWait> StepEachFrame()
    {
        while (MoveNext())
            yield return EngineWait.NextFrame;
    }

    private void Step()
    {
        var top = Enumerators.Peek();
        if (top?.MoveNext() == true)
        {
            CheckCurrent(top);
            return;
        }
        Enumerators.Pop();
        if (top is Sequence { Exception: { } failure })
            OnException(failure);
    }

    private void CheckCurrent(IEnumerator top)
    {
        object? value = top.Current;
        if (Enumerators.Count == 1)
            Current = value;
        // A sequence runs what it yields by itself.
        if (top is Sequence)
            return;
        if (value is IEnumerator routine)
            Enumerators.Push(routine);
        else if (value is EngineWait wait)
            Enumerators.Push(new YieldInstructionSequence(wait));
    }
}

/// <summary>A sequence whose routine yields values of one type.</summary>
public abstract class Sequence<T> : Sequence, IEnumerator<T?>
{
    /// <summary>Throws the recorded failure, if there is one.</summary>
    public new T? Current =>
        Exception is { } failure
            ? throw failure
            : base.Current switch
            {
                null => default,
                T value => value,
                var other => (T)Convert.ChangeType(other, typeof(T), IDevice.Current.Culture),
            };

    object? IEnumerator.Current => base.Current;

    public void Dispose() => Reset();

    protected abstract IEnumerator<T?> EnumeratorT();

    protected sealed override IEnumerator Enumerator() => EnumeratorT();
}
