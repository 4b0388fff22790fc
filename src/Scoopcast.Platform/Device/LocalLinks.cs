using System.ComponentModel;
using System.Diagnostics;

namespace Scoopcast.Platform;

/// <summary>Opens links with the desktop's own programs.</summary>
internal sealed class LocalLinks : ILinks
{
    bool ILinks.Launch(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Error("No program opens links here", e);
            return false;
        }
    }
}
