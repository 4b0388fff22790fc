using System.Diagnostics;
using SDL;

namespace Scoopcast.Desktop;

/// <summary>Runs the game in real time until the window closes or the game asks to quit.</summary>
internal static class FrameLoop
{
    public static void Run(App app, GameWindow window, AudioOutput audio)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (true)
        {
            window.HandleEvents();
            if (window.CloseRequested || app.QuitRequested)
                break;

            audio.IsPaused = app.IsPaused;
            if (app.IsPaused)
            {
                GameWindow.WaitForEvent();
                lastFrame = Stopwatch.GetTimestamp();
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            app.Tick((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Present();

            // Where the display paces the frames, there is nothing left to wait.
            var spare = TimeSpan.FromSeconds(0.98 / Math.Max(1, app.TargetFrameRate)) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        app.Quit();
    }
}
