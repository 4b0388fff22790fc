using System.Collections;

namespace Zephro;

/// <summary>Lets a number of frames pass.</summary>
public sealed class WaitForFrame(int frames) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        for (int frame = 0; frame < frames; frame++)
            yield return null;
    }
}
