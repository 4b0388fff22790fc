using SkiaSharp;

namespace Scoopcast.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>A canvas over the whole window, which is this many pixels now.</summary>
    SKCanvas BeginFrame(int width, int height);

    void Present();
}
