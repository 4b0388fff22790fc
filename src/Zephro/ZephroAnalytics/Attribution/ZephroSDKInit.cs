using System.Collections;

namespace Zephro;

/// <summary>The start-up step that makes the attribution component.</summary>
public sealed class ZephroSDKInit : IFInit
{
    public IEnumerator Init()
    {
        Node.Create(nameof(ZephroSDKInit)).AddComponent(new ZephroAppsFlyerAndAdjust());
        yield return null;
    }
}
