using System.Collections;

namespace Zephro;

/// <summary>A start-up step. Its routine runs to the end before the next step begins.</summary>
public interface IFInit
{
    IEnumerator Init();
}
