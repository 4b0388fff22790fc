using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

/// <summary>The native window: it shows one game and hands it the mouse and keyboard.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>Room for the strip that the game puts below its view, so that the view does not shrink when it comes.</summary>
    public const float UsualFooter = 72;

    private const string Title = "Scoopcast";
    private const float ShareOfDisplay = 0.9f;
    private const int IconPixels = 128;

    /// <summary>A tick longer than both of these has built something new.</summary>
    private const int LongTickTimesUsual = 4;

    private static readonly TimeSpan LongTick = TimeSpan.FromMilliseconds(20);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly string? whyOnCpu;
    private bool showsHand;
    private bool waited;

    // The frame whose picture is on show, since when by the clock of the system's events, and the one it replaced.
    private (int Frame, ulong Since, int Before) picture;

    private GameWindow(SDL_Window* window, IWindowSurface surface, string? whyOnCpu = null)
    {
        this.window = window;
        this.surface = surface;
        this.whyOnCpu = whyOnCpu;
        SDL_SetWindowMinimumSize(window, (int)Screen.Width / 4, (int)Screen.Height / 4);
    }

    public bool CloseRequested { get; private set; }

    /// <param name="size">Without one, the window is as large as fits the display.</param>
    /// <param name="waitsForDisplay">Off: frames are shown as fast as they are drawn.</param>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static GameWindow Open(
        WindowDrawing drawing = WindowDrawing.Best,
        Vector2? size = null,
        bool waitsForDisplay = true
    )
    {
        Allocator.Tune();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL would put a window without GL on top of GL after all.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // With XInput2, a quick click arrives twice under window managers that hold each press back and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Looking for a Wayland display that is not there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("there is no display.");

        var wanted = size ?? SizeThatFits();
        string? why = null;
        // Where OpenGL could only draw in software, it is not even loaded: its shader compiler alone takes some 50 MB.
        if (drawing == WindowDrawing.Best && SDL_GetCurrentVideoDriver() == "x11" && !X11Rendering.MayDrawOnACard())
            (drawing, why) = (
                WindowDrawing.Cpu,
                "This display offers no direct rendering, so OpenGL would draw on the processor"
            );
        bool acceptsSoftware = drawing == WindowDrawing.OpenGl;
        if (drawing != WindowDrawing.Cpu && TryOpenGl(wanted, acceptsSoftware, waitsForDisplay, ref why) is { } withGl)
            return withGl;
        var plain = Create(wanted, 0);
        return plain is null ? throw new DisplayException() : new GameWindow(plain, new CpuSurface(plain), why);
    }

    /// <param name="why">Says why not, when OpenGL here draws in software.</param>
    private static GameWindow? TryOpenGl(Vector2 size, bool acceptsSoftware, bool waitsForDisplay, ref string? why)
    {
        GlSurface.RequestFormat();
        var window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        if (GlSurface.TryCreate(window, waitsForDisplay, acceptsSoftware, out string? software) is { } gl)
            return new GameWindow(window, gl);
        SDL_DestroyWindow(window);
        if (software is not null)
            why = $"OpenGL here is {software}, which draws on the processor";
        return null;
    }

    /// <summary>Shows a message in a box of the system's, if there is a display.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Comes before the game starts.</summary>
    public void Attach(App app)
    {
        app.MakeCurrent();
        if (IDevice.Current is LocalDevice device)
        {
            int percent;
            bool onBattery = SDL_GetPowerInfo(null, &percent) == SDL_PowerState.SDL_POWERSTATE_ON_BATTERY;
            (device.GraphicsName, device.BatteryLevel) = (
                surface.Name,
                onBattery && percent >= 0 ? percent / 100f : -1
            );
            device.Dpi *= SDL_GetWindowDisplayScale(window);
            device.Clipboard = text => SDL_SetClipboardText(text);
        }
        if (whyOnCpu is not null)
            Log.Info($"{whyOnCpu}; the game draws in memory instead, which is quicker.");
        Log.Info($"Drawing with {surface.Name}.");
        ReadSize();
        SetIcon(Sprite.Load(ScoopcastGame.Icon));
        SDL_ShowWindow(window);
    }

    /// <summary>The frame whose picture is on show: a press reaches only what came into view by then.</summary>
    public int PictureFrame => picture.Frame;

    /// <summary>Draws the current game and shows the frame.</summary>
    public void Present()
    {
        // A tick far longer than usual has built something new, whose first picture waits for the next frame, so that
        // no frame takes both; a frame put off for want of pixels leaves the last one showing too.
        var (last, usual) = App.Current.TickTime;
        waited = !waited && last > LongTick && last > usual * LongTickTimesUsual;
        if (!waited && Renderer.Current.TryDraw(surface.BeginFrame((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y)))
        {
            surface.Present();
            picture = (Time.Frame, SDL_GetTicksNS(), picture.Frame);
        }

        if (showsHand != InputRouter.Current.IsOverControl)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
        bool typing = Input.Focus is not null;
        if (typing != SDL_TextInputActive(window))
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            Title,
            (int)size.X,
            (int)size.Y,
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    private static Vector2 SizeThatFits()
    {
        var design = Screen.Size + new Vector2(0, UsualFooter);
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return design / 2;
        float largest = ShareOfDisplay * MathF.Min(room.w / design.X, room.h / design.Y);
        return design * MathF.Min(largest, MathF.Max(1, SDL_GetDisplayContentScale(display)));
    }

    private void ReadSize()
    {
        int width;
        int height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
            Screen.Resize(width, height);
    }

    private void SetIcon(Sprite icon)
    {
        var image = icon.ImageAt(IconPixels / icon.Size.X);
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var wrapped = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, wrapped);
        SDL_DestroySurface(wrapped);
    }
}
