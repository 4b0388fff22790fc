/*
 * Lets a plain delegate be queued or wrapped like other actions; what it throws is logged and kept
 * in Exception, not passed on to the caller.
 */
using System.Runtime.CompilerServices;

namespace Zephro;

/// <summary>A callback as an action.</summary>
public class UnitAction(Action callback) : StartAction
{
    public override void Invoke()
    {
        Attempt(callback);
        if (Exception is { } failure)
            Log.Error("An action of the publisher SDK failed", failure);
    }
}

/// <summary>A function as an action.</summary>
public sealed class UnitAction<T> : UnitAction, IStartAction<T>
{
    private readonly StrongBox<T> outcome;

    public UnitAction(Func<T> function)
        : this(function, new StrongBox<T>()) { }

    /// <summary>
    /// The lambda for the base constructor cannot refer to this object, so it writes to a box made
    /// beforehand.
    /// </summary>
    private UnitAction(Func<T> function, StrongBox<T> outcome)
        : base(() => outcome.Value = function()) => this.outcome = outcome;

    public T? Result => outcome.Value;

    public T? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
