/*
 * Passes messages and exceptions to the log, wrapped in the colour that a subclass supplies.
 * Without the symbol, the compiler drops the calls together with the evaluation of their
 * arguments, so an argument must not do work that the program needs.
 */
using System.Diagnostics;
using System.Reflection;

namespace Zephro;

/// <summary>A coloured debug log. Calls to it are compiled only into builds that define ZEPHRO_LOG_DEBUG.</summary>
public abstract class ZephroLog<T> : FSingleton<T>
    where T : ZephroLog<T>, new()
{
    private const string Symbol = "ZEPHRO_LOG_DEBUG";

    [Conditional(Symbol)]
    public void Info(string message) => Log.Info(Colored(message));

    [Conditional(Symbol)]
    public void Warning(string message) => Log.Warning(Colored(message));

    [Conditional(Symbol)]
    public void Warning(Exception failure) => Write(failure, Log.Warning);

    [Conditional(Symbol)]
    public void Error(Exception failure) => Write(failure, Log.Error);

    protected abstract string? GetColor();

    /// <summary>
    /// A null colour leaves the text without a tag.
    /// </summary>
    private string Colored(string text) => GetColor() is { } color ? $"<color={color}> {text} </color>" : text;

    private void Write(Exception failure, Action<string> write)
    {
        // For these two wrapper types nothing is written, neither the wrapper nor the exception
        // inside it.
        if (failure is not (AggregateException or TargetInvocationException))
            write(Colored(failure.ToString()));
    }
}

/// <summary>The debug log of the SDK's core.</summary>
public sealed class CoreLogger : ZephroLog<CoreLogger>
{
    protected override string GetColor() => "#ecbd77";
}
