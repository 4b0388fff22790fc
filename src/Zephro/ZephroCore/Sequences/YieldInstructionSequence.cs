/*
 * Turns an engine wait into steps: the first registers a callback with the host component, and
 * null is yielded until it runs.
 */
using System.Collections;

namespace Zephro;

/// <summary>One of the engine's waits as a sequence.</summary>
public sealed class YieldInstructionSequence(Wait yieldInstruction) : Sequence
{
    public Wait YieldInstruction { get; } = yieldInstruction;

    protected override IEnumerator Enumerator()
    {
        bool flag = false;
        FGameObj.Instance.After(YieldInstruction, () => flag = true);
        while (!flag)
            yield return null;
    }
}
