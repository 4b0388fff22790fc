using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* frame;

    public string Name => "CPU";

    public SKCanvas BeginFrame(int width, int height)
    {
        if (canvas is null || pixels?.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            frame = SDL_CreateSurfaceFrom(width, height, format, pixels.GetPixels(), pixels.RowBytes);
        }
        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            throw new DisplayException();
        SDL_BlitSurface(frame, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
