using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Scoopcast.Desktop.Tests;

/// <summary>An X display of its own with a window manager, a mouse and a screen that can be read, and an empty player's folder.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder = Directory.CreateTempSubdirectory("scoopcast-desktop-").FullName;
    private readonly Stack<Process> processes = new();
    private readonly string display = "";

    public VirtualDesktop()
    {
        var server = Start(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1400x1400x24", "-fbdir", folder, "-noreset", "-nocursor"]
        );
        display = ":" + server.StandardOutput.ReadLine();
        Start("openbox", []);
        Until(() => Xdotool("get_num_desktops") != "", "the window manager");
    }

    public string DataFolder => Path.Combine(folder, "player");

    public string GameLog =>
        Path.Combine(DataFolder, "logs", "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    /// <summary>Another process has no clock that a test could drive, so its effects are polled for.</summary>
    public static void Until(Func<bool> condition, string what, int intervalMs = 50)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Still waiting for {what}.");
            Thread.Sleep(intervalMs);
        }
    }

    public static (int Code, string Output, string Errors) Finish(Process process)
    {
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience * 3), "The process does not end.");
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    /// <summary>Starts one of the solution's programs on this desktop and its player's folder.</summary>
    public Process Launch(string program, string[]? arguments = null, Dictionary<string, string>? environment = null)
    {
        string project = program == "Scoopcast" ? "Scoopcast.Desktop" : program;
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string assembly = Path.GetFullPath($"../../{project}/{configuration}/{program}.dll", AppContext.BaseDirectory);
        return Start("dotnet", [assembly, .. arguments ?? [], "--data-dir", DataFolder], environment);
    }

    /// <summary>A file of the package that <see cref="LaunchPackage"/> unpacked.</summary>
    public string Unpacked(string file) => Path.Combine(folder, "Scoopcast", file);

    /// <summary>Makes the Linux package, unpacks it and starts it with nothing of the build or of .NET to lean on.</summary>
    public Process LaunchPackage()
    {
        Packager.Run(["linux-x64"]);
        Assert.Equal(
            0,
            Finish(
                Start("tar", ["-xf", Path.Combine(Packager.Output, "Scoopcast-linux-x64.tar.gz"), "-C", folder])
            ).Code
        );
        return Start(
            Path.Combine(folder, "Scoopcast", "Scoopcast"),
            ["--data-dir", DataFolder],
            new() { ["PATH"] = "", ["DOTNET_ROOT"] = folder }
        );
    }

    /// <summary>Has the driver play a script in a window drawn with OpenGL, software or not, and gives what it printed.</summary>
    public string Drive(params string[] moves)
    {
        string script = Path.Combine(folder, "moves.txt");
        File.WriteAllLines(script, moves);
        var (code, output, errors) = Finish(
            Launch("Scoopcast.Driver", ["drive", script, "--window", "300x540", "--drawing", "opengl"])
        );
        Assert.True(code == 0, errors);
        return output;
    }

    public string Xdotool(params object[] words) =>
        Finish(Start("xdotool", [.. words.Select(word => $"{word}")])).Output;

    /// <summary>The id of the game's window, once the game has reached home. Before that, it may still be placing the window itself.</summary>
    public string Window(int launch = 1)
    {
        Until(() => GameLog.Split(SplashView.ReadyMessage).Length > launch, "home");
        string id = "";
        Until(() => (id = Xdotool("search", "--onlyvisible", "--name", "^Scoopcast$")) != "", "the window");
        return id;
    }

    /// <summary>Puts the mouse at a pixel of a window, and tells whether the screen around it looks as in a picture of that window.</summary>
    public bool PointsAtPicture(string window, SKPointI pixel, SKBitmap picture)
    {
        const int Reach = 16;
        string[] place = Xdotool("mousemove", "--window", window, pixel.X, pixel.Y, "getmouselocation").Split(' ', ':');

        // The file is a window dump: a header, a table of 12-byte colours, then the rows.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        int centre = Field(0) + Field(19) * 12 + int.Parse(place[3]) * Field(12) + int.Parse(place[1]) * 4;

        var differences =
            from y in Enumerable.Range(-Reach, 2 * Reach)
            from x in Enumerable.Range(-Reach, 2 * Reach)
            let at = centre + y * Field(12) + x * 4
            let wanted = picture.GetPixel(pixel.X + x, pixel.Y + y)
            select Math.Abs(dump[at] - wanted.Blue)
                + Math.Abs(dump[at + 1] - wanted.Green)
                + Math.Abs(dump[at + 2] - wanted.Red);
        // Two rasterisers disagree a little along edges; a blurred or shifted picture differs far more.
        return differences.Average() < 12;
    }

    public void Dispose()
    {
        while (processes.TryPop(out var process))
        {
            // Asked politely, the X server clears its socket away.
            if (process.StartInfo.FileName == "Xvfb")
                Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
            else
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string command, string[] arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // Several of these run at once, and each would draw on every core.
        start.Environment["LP_NUM_THREADS"] = "2";
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{command} does not start.");
        processes.Push(process);
        return process;
    }
}
