using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

/// <summary>Draws through OpenGL, straight into the window.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    /// <summary>Enough for the largest pictures that one frame draws, so that none is sent to the card anew each frame.</summary>
    private const long TextureBudgetBytes = 32 << 20;

    /// <summary>Textures not drawn for this long are let go, so that memory shrinks back after a busy screen.</summary>
    private const long UnusedTextureMilliseconds = 3000;

    private const int FramesBetweenCleanups = 60;

    /// <summary>Names that OpenGL drivers give themselves when they draw on the processor.</summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "swiftshader",
        "gdi generic",
        "apple software renderer",
    ];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int framesSinceCleanup;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        (this.functions, this.gpu) = (functions, gpu);
        gpu.SetResourceCacheLimit(TextureBudgetBytes);
    }

    public string Name => "OpenGL";

    /// <summary>Comes before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;
        // There, anything newer than OpenGL 2.1 has to be asked for.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>
    /// Null when this machine's OpenGL is missing or too old, or, unless <paramref name="acceptsSoftware"/>, when it
    /// draws on the processor: then <paramref name="software"/> names it.
    /// </summary>
    public static GlSurface? TryCreate(
        SDL_Window* window,
        bool waitsForDisplay,
        bool acceptsSoftware,
        out string? software
    )
    {
        software = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (!acceptsSoftware && SoftwareName() is { } name)
        {
            // The game's own drawing in memory is quicker than that, and keeps no compiled shaders.
            software = name;
            SDL_GL_DestroyContext(context);
            return null;
        }
        // GLX answers with an address for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        // Without stencils, shapes that are not simple are filled on the processor and not in a multisampled atlas,
        // which a software OpenGL first meets by compiling shaders for a good while.
        var options = new GRContextOptions { AvoidStencilBuffers = true, AllowPathMaskCaching = true };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } gpu)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new GlSurface(window, context, functions, gpu);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>Whether an OpenGL driver that gives this name draws on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The current context's renderer, if it is one that draws in software.</summary>
    private static string? SoftwareName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string? renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return renderer is not null && IsSoftware(renderer) ? renderer : null;
    }

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        if (++framesSinceCleanup < FramesBetweenCleanups)
            return;
        framesSinceCleanup = 0;
        gpu.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
