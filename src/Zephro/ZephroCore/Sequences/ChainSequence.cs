/*
 * Yields the given sequences in order and tracks the current one in runningSequence, through which
 * continuing or failing the chain reaches it.
 */
using System.Collections;

namespace Zephro;

/// <summary>Runs sequences one after another, and fails with the first that does.</summary>
public sealed class ChainSequence(params Sequence[] sequences) : Sequence
{
    private Sequence? runningSequence;

    public override bool TryContinue()
    {
        if (!base.TryContinue())
            return false;
        runningSequence?.TryContinue();
        return true;
    }

    protected override IEnumerator Enumerator()
    {
        foreach (var sequence in sequences)
        {
            // Assigned before the yield, so that TryContinue and OnException act on this sequence
            // while the chain waits for it.
            yield return runningSequence = sequence;
            if (sequence.Exception is { } failure)
                throw failure;
        }
    }

    protected override void OnException(Exception failure)
    {
        base.OnException(failure);
        runningSequence?.Cancel();
    }
}
