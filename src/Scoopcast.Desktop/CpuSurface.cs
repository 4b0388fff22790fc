/*
 * Keeps one bitmap of the frame's size, which BandedCanvas draws into and an SDL surface over the
 * same memory copies to the window. BeginFrame comes first and returns a canvas that only records;
 * Present plays the recording into the pixels and shows them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

/// <summary>Draws in memory, on several cores, and copies the result to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private readonly BandedCanvas bands = new();
    private SKBitmap? pixels;
    private SDL_Surface* frame;

    public string Name => "CPU";

    public SKCanvas BeginFrame(int width, int height)
    {
        if (pixels?.Width != width || pixels.Height != height)
        {
            ReleasePixels();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            // The surface borrows the bitmap's memory, so ReleasePixels destroys it before the
            // bitmap.
            frame = SDL_CreateSurfaceFrom(width, height, format, pixels.GetPixels(), pixels.RowBytes);
        }
        return bands.Begin(pixels);
    }

    public void Present()
    {
        bands.Draw();
        // Asked for anew each frame, because resizing the window invalidates the surface SDL gave
        // before.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            throw new DisplayException();
        SDL_BlitSurface(frame, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        bands.Dispose();
        ReleasePixels();
    }

    private void ReleasePixels()
    {
        SDL_DestroySurface(frame);
        frame = null;
        pixels?.Dispose();
        pixels = null;
    }
}
