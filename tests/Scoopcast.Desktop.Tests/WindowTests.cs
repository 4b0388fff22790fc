/*
 * Starts the game as a process of its own on a VirtualDesktop, then checks its window, exit codes,
 * log and saved preferences. Since the tests cannot look inside that process, SwitchSoundOff runs
 * a headless copy of the game beside it, which says where to click and what the screen should show
 * first. A usual test launches, waits for the window, clicks, and ends with Close, which also
 * checks the exit code and the log for faults.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Scoopcast.Desktop.Tests;

/// <summary>The real program in a real window, with a real mouse.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Game = "Scoopcast";
    /// <summary>
    /// The last press is not followed by CloseGrace but by the longer wait in
    /// VirtualDesktop.Finish.
    /// </summary>
    private const int ClosePresses = 3;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(30);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void ClicksLandTrueAfterAResizeAndTheNextLaunchIsTheSamePlayer()
    {
        var first = desktop.Launch(Game, ["--gl"]);
        string window = desktop.Window();
        SwitchSoundOff(window, 1100, 700);
        string player = Preference("game_player_id");

        // The first game still runs on this data folder, so another one has to give up with code
        // 1.
        var (code, _, errors) = VirtualDesktop.Finish(desktop.Launch(Game));
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Close(first, window);

        // Start sets the audio driver to "none"; this launch gets SDL's dummy device instead, so
        // the log holds "No audio device" just once, from the first launch.
        var second = desktop.Launch(Game, environment: new() { ["SDL_AUDIO_DRIVER"] = "dummy" });
        // The log keeps the first launch's ready message, so the second one is waited for.
        Close(second, desktop.Window(launch: 2));
        Assert.Equal("2", Preference("pref_open_game_count"));
        Assert.Equal((player, "0"), (Preference("game_player_id"), Preference("setting_SOUND")));
        // The first launch asked for OpenGL; the second saw that it could only draw in software here, and drew itself.
        Assert.Contains("Drawing with OpenGL", desktop.GameLog);
        Assert.Contains("offers no direct rendering, so OpenGL would draw on the processor", desktop.GameLog);
        Assert.Contains("Drawing with CPU", desktop.GameLog);
        Assert.Equal(1, desktop.GameLog.Split("No audio device").Length - 1);
    }

    [LinuxFact]
    public void WithoutGlItDrawsOnTheCpuAndMinimisedItSleeps()
    {
        var game = desktop.Launch(Game, environment: new() { ["SDL_OPENGL_LIBRARY"] = "absent.so" });
        string window = desktop.Window();
        desktop.Xdotool("windowminimize", window);
        string last = "";
        // The left operand is read before the assignment on the right, so this compares the
        // previous reading with the new one. Two equal readings a second apart mean that the main
        // thread did not wake in between.
        VirtualDesktop.Until(() => last == (last = Wakings(game)), "the main thread to sleep", intervalMs: 1000);

        desktop.Xdotool("windowactivate", "--sync", window);
        SwitchSoundOff(window, 400, 900);
        Close(game, window);
        Assert.Contains("Drawing with CPU", desktop.GameLog);
    }

    [LinuxFact]
    public void AWholeLiveIsPlayedInTheWindow()
    {
        string home = desktop.Drive("start-to-home", "play-live true", "tree");
        Assert.Contains("\"Level 2\"", home);
        Assert.Contains("Drawing with OpenGL", desktop.GameLog);
    }

    [LinuxFact]
    public void ThePackagePlaysToHomeAndCarriesItsIconFontAndLicences()
    {
        var game = desktop.LaunchPackage();
        string window = desktop.Window();
        SwitchSoundOff(window, 640, 1208);
        Close(game, window);

        Assert.True(File.Exists(desktop.Unpacked("Scoopcast.png")), "The icon is missing.");
        Assert.True(File.Exists(desktop.Unpacked("content/fonts/Quicksand-Bold.ttf")), "The font is missing.");
        string licences = File.ReadAllText(desktop.Unpacked("THIRD-PARTY-LICENCES.txt"));
        string[] works = ["Quicksand", "Microsoft.NETCore.App.Runtime.linux-x64/", "ppy.SDL3-CS/", "SkiaSharp/"];
        // The newline ties each name to a heading at the start of a line, so a mention within
        // another licence does not count.
        Assert.All(works, work => Assert.Contains($"\n======== {work}", licences));
        Assert.Contains("Open Font License", licences);
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        // Start applies these values after its own, so the empty one replaces the desktop's
        // display.
        var game = desktop.Launch(Game, environment: new() { ["DISPLAY"] = "" });
        Assert.Equal((1, "", "Scoopcast cannot open a window: there is no display."), VirtualDesktop.Finish(game));
    }

    [LinuxFact]
    public void AMistakenCommandLineGetsTheUsage()
    {
        var (code, _, errors) = VirtualDesktop.Finish(desktop.Launch(Game, ["--fast"]));
        Assert.Equal((2, true), (code, errors.Contains("--data-dir DIR")));
    }

    /// <summary>
    /// Linux gives the main thread's voluntary and involuntary switches in this file, on two lines.
    /// </summary>
    private static string Wakings(Process process) =>
        string.Concat(File.ReadLines($"/proc/{process.Id}/status").Where(line => line.Contains("ctxt_switches")));

    // The headless game, at the same window size, says where each control is and how it looks.
    private void SwitchSoundOff(string window, int width, int height)
    {
        // Each caller passes another size, so the clicks land only if the game maps the mouse by
        // its present window.
        desktop.Xdotool("windowsize", "--sync", window, width, height, "windowmove", window, 40, 60);
        using var guide = GameDriver.Launch();
        guide.StartToHome();
        Screen.Resize(width, height);
        foreach (string control in new[] { "BtnSettings", "SwitchSound" })
        {
            var place = guide.Reach(control);
            guide.Wait(1);
            using var expected = guide.Render();
            var pixel = Vector2.Transform(place, Screen.WorldToWindow);
            // A click made while the control is still moving or not yet shown could miss, so the
            // real screen must match first.
            VirtualDesktop.Until(
                () => desktop.PointsAtPicture(window, new SKPointI((int)pixel.X, (int)pixel.Y), expected),
                $"{control} on the screen"
            );
            desktop.Xdotool("click", 1);
            // The guide takes the same step, so that it can reach the next control and picture the
            // next screen.
            guide.Click(place);
        }
        VirtualDesktop.Until(() => Preference("setting_SOUND") == "0", "the setting to be saved");
    }

    // A busy window manager can let a key go astray, so the close is asked for again while the game still runs.
    private void Close(Process game, string window)
    {
        // Waits up to 30 seconds after the first and the second press, and leaves at once after
        // the third.
        for (int press = 1; ; press++)
        {
            desktop.Xdotool("windowactivate", "--sync", window, "key", "alt+F4");
            if (press == ClosePresses || game.WaitForExit(CloseGrace))
                break;
        }
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        Assert.DoesNotContain("Fault:", desktop.GameLog);
    }

    /// <summary>
    /// A missing file or key reads as empty, so this can be polled before the game has saved
    /// anything.
    /// </summary>
    private string Preference(string key)
    {
        string file = Path.Combine(desktop.DataFolder, "prefs.json");
        return File.Exists(file) && JsonElement.Parse(File.ReadAllText(file)).TryGetProperty(key, out var value)
            ? value.ToString()
            : "";
    }
}
