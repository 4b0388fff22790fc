using System.Collections;

namespace Zephro;

/// <summary>A routine as a sequence. With a handler, a failure abandons only the routine that met it.</summary>
public class SeqWrap<T>(IEnumerator<T?> enumerator, Action<Exception>? ifDropOut = null) : Sequence<T>
{
    protected override IEnumerator<T?> EnumeratorT() => enumerator;

    protected override void OnException(Exception failure) => (ifDropOut ?? base.OnException)(failure);
}

/// <summary>An iterator method that yields anything, as a sequence.</summary>
public sealed class SequenceWrap(IEnumerator enumerator, Action<Exception>? ifDropOut = null)
    : SeqWrap<object>((IEnumerator<object?>)enumerator, ifDropOut);
