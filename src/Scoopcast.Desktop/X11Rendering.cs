using System.Runtime.InteropServices;

namespace Scoopcast.Desktop;

/// <summary>
/// Tells, without loading OpenGL, whether an X server can let a program draw on a graphics card. One that offers no
/// direct rendering, such as a virtual or remote display, leaves OpenGL nothing but its software drivers.
/// </summary>
internal static partial class X11Rendering
{
    /// <summary>The server's extensions for direct rendering: Mesa's two generations, and NVIDIA's own.</summary>
    private static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>False only when the display was reached and offers none of them.</summary>
    public static bool MayDrawOnACard()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return true;
            try
            {
                return DirectRendering.Any(name => XQueryExtension(display, name, out _, out _, out _) != 0);
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
