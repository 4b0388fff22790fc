using System.Collections;

namespace Zephro;

/// <summary>Runs sequences side by side. When one fails, so does the group, and the others are cancelled.</summary>
public sealed class MultiSequence(params Sequence[] sequences) : Sequence
{
    /// <summary>A routine that runs the group until one member is done, and then cancels the others.</summary>
    public IEnumerator WaitOne()
    {
        while (!sequences.Any(sequence => sequence.Done) && MoveNext())
            yield return null;
        CancelMembers();
    }

    public override bool TryContinue()
    {
        if (!base.TryContinue())
            return false;
        foreach (var sequence in sequences)
            sequence.TryContinue();
        return true;
    }

    protected override IEnumerator Enumerator()
    {
        while (StepMembers())
            yield return null;
    }

    protected override void OnException(Exception failure)
    {
        base.OnException(failure);
        CancelMembers();
    }

    private bool StepMembers()
    {
        bool stepped = false;
        foreach (var sequence in sequences.Where(member => !member.Done))
        {
            stepped |= sequence.MoveNext();
            if (sequence.Exception is { } failure)
                throw failure;
        }
        return stepped;
    }

    private void CancelMembers()
    {
        foreach (var sequence in sequences)
            sequence.Cancel();
    }
}
