using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Scoopcast.Desktop;

namespace Scoopcast.Driver;

/// <summary>Measures the game in a real window, uncapped, and prints the figures as one JSON object.</summary>
public static class Bench
{
    private const int Launches = 5;

    /// <summary>Memory is taken after this many lives and again at the end, once what a first visit fills is full.</summary>
    private const int SettlingLives = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(20);

    /// <summary>
    /// With <paramref name="filter"/> "lives N", plays N lives in a row and tells how memory goes; with "costs SCENE",
    /// tells what the parts of one scene cost to draw. A last word "gl" or "cpu" has every window drawn that way,
    /// instead of as the game chooses.
    /// </summary>
    public static void Run(string filter)
    {
        string[] words = filter.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var drawing = words switch
        {
            [.., "gl"] => WindowDrawing.OpenGl,
            [.., "cpu"] => WindowDrawing.Cpu,
            _ => WindowDrawing.Best,
        };
        if (drawing != WindowDrawing.Best)
            words = words[..^1];

        if (words is ["lives", var count] && int.TryParse(count, out int lives))
        {
            Console.WriteLine(new JsonObject { ["lives"] = MeasureLives(lives, drawing) }.ToJsonString());
            return;
        }

        if (words is ["costs", var name])
        {
            Console.WriteLine(MeasureCosts(BenchScenes.All.Single(scene => scene.Name == name), drawing));
            return;
        }

        string wanted = string.Join(' ', words);
        var scenes = new JsonObject();
        foreach (var scene in BenchScenes.All.Where(scene => scene.Name.Contains(wanted, StringComparison.Ordinal)))
        {
            scenes[scene.Name] = Measure(scene, drawing);
            Console.Error.WriteLine($"{scene.Name} {scenes[scene.Name]?.ToJsonString()}");
        }

        var result = new JsonObject { ["scenes"] = scenes };
        if (wanted is "" or "program")
            MeasureProgram(result, drawing);
        Console.WriteLine(result.ToJsonString());
    }

    /// <summary>The game at home in a real window, or an empty one for a bare scene.</summary>
    private static GameDriver Open(BenchScene scene, WindowDrawing drawing)
    {
        // The banner's strip comes on top, so that the view is 640 × 1136 pixels in every scene.
        var options = new DriverOptions
        {
            WindowSize = Screen.Size + new Vector2(0, scene.IsBare ? 0 : GameWindow.UsualFooter),
            Drawing = drawing,
        };
        var game = scene.IsBare ? GameDriver.Bare(options) : GameDriver.Launch(options);
        if (scene.IsBare)
            game.Step(); // the window's first frame, which sets up its drawing, is no screen opening
        else
            game.StartToHome();
        return game;
    }

    private static JsonObject Measure(BenchScene scene, WindowDrawing drawing)
    {
        using var game = Open(scene, drawing);
        var frames = new List<FrameCost>(capacity: 100_000);
        game.FramePlayed += frames.Add;
        scene.Arrive(game);
        double slowestOnTheWay = frames.Select(frame => frame.Milliseconds).DefaultIfEmpty().Max();

        frames.Clear();
        scene.Play(game);
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return new JsonObject
        {
            ["median_ms"] = Math.Round(times[times.Length / 2], 2),
            ["p99_ms"] = Math.Round(times[(int)(times.Length * 0.99)], 2),
            ["bytes_per_frame"] = Math.Round(frames.Average(frame => frame.Bytes), 1),
            ["slowest_opening_ms"] = Math.Round(slowestOnTheWay, 1),
        };
    }

    /// <summary>Which parts of the scene, once it has settled, cost most to draw.</summary>
    private static string MeasureCosts(BenchScene scene, WindowDrawing drawing)
    {
        using var game = Open(scene, drawing);
        scene.Arrive(game);
        game.Wait(2);
        return DrawingCosts.Measure(game);
    }

    // Launch time and memory are the packaged program's own, without the driver around it.
    private static void MeasureProgram(JsonObject result, WindowDrawing drawing)
    {
        string program = Packager.Assemble(RuntimeInformation.RuntimeIdentifier);
        string[] flags = drawing switch
        {
            WindowDrawing.OpenGl => ["--gl"],
            WindowDrawing.Cpu => ["--no-gl"],
            _ => [],
        };
        var runs = Enumerable.Range(0, Launches).Select(_ => Launch(program, flags)).ToList();
        result["launch_ms"] = runs.Select(run => run.Milliseconds).Order().ElementAt(Launches / 2);
        result["rss_mb"] = runs.Max(run => run.ResidentBytes) >> 20;
        result["minimised_core_percent"] = MeasureMinimised(program, flags);
    }

    /// <summary>Plays whole lives in a real window, as one player would in a long sitting, without interstitials.</summary>
    private static JsonObject MeasureLives(int lives, WindowDrawing drawing)
    {
        var options = new DriverOptions
        {
            WindowSize = Screen.Size + new Vector2(0, GameWindow.UsualFooter),
            Drawing = drawing,
            Remote = { ["enable_interstitial"] = 0 },
        };
        using var game = GameDriver.Launch(options);
        game.StartToHome();
        var resident = new List<long>();
        var managed = new List<long>();
        for (int life = 1; life <= lives; life++)
        {
            game.PlayLive();
            managed.Add(GC.GetTotalMemory(forceFullCollection: true));
            using var self = Process.GetCurrentProcess();
            resident.Add(self.WorkingSet64);
            Console.Error.WriteLine($"life {life}: {resident[^1] >> 20} MB resident, {managed[^1] >> 20} MB managed");
        }
        int settled = Math.Min(SettlingLives, lives) - 1;
        return new JsonObject
        {
            ["count"] = lives,
            [$"rss_mb_after_{settled + 1}"] = resident[settled] >> 20,
            ["rss_mb_at_end"] = resident[^1] >> 20,
            ["rss_mb_most"] = resident.Max() >> 20,
            [$"managed_mb_after_{settled + 1}"] = Math.Round(managed[settled] / 1048576.0, 1),
            ["managed_mb_at_end"] = Math.Round(managed[^1] / 1048576.0, 1),
        };
    }

    /// <summary>The share of one core that the packaged game takes while its window is minimised.</summary>
    /// <remarks>Minimising needs a window manager: one is started, and ends at once where another already runs.</remarks>
    private static double MeasureMinimised(string program, string[] flags)
    {
        using var manager = Shell.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true });
        var folder = Directory.CreateTempSubdirectory("scoopcast-");
        using var game = Shell.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName, .. flags]));
        try
        {
            string window = "";
            var waited = Stopwatch.StartNew();
            while ((window = Xdotool("search", "--onlyvisible", "--name", "^Scoopcast$")) == "")
            {
                if (game.HasExited || waited.Elapsed > TimeSpan.FromMinutes(1))
                    throw new DriverException("The packaged game shows no window to minimise.");
                Thread.Sleep(100);
            }
            WaitForHome(game, Path.Combine(folder.FullName, "logs", "game.log"));
            Xdotool("windowminimize", window.Split('\n')[0]);
            Thread.Sleep(Settling);

            game.Refresh();
            var (busy, clock) = (game.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Sampling);
            game.Refresh();
            return Math.Round(100 * (game.TotalProcessorTime - busy) / clock.Elapsed, 2);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            if (!manager.HasExited)
                manager.Kill();
            manager.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static string Xdotool(params string[] words)
    {
        using var process = Shell.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true });
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }

    private static void WaitForHome(Process process, string log)
    {
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(SplashView.ReadyMessage))
        {
            if (process.WaitForExit(5))
                throw new DriverException("The packaged game ended before it reached home.");
        }
    }

    private static (long Milliseconds, long ResidentBytes) Launch(string program, string[] flags)
    {
        var folder = Directory.CreateTempSubdirectory("scoopcast-");
        string log = Path.Combine(folder.FullName, "logs", "game.log");
        var clock = Stopwatch.StartNew();
        using var process = Shell.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName, .. flags]));
        WaitForHome(process, log);
        long launch = clock.ElapsedMilliseconds;

        process.WaitForExit(TimeSpan.FromSeconds(5));
        process.Refresh();
        long resident = process.WorkingSet64;
        process.Kill();
        process.WaitForExit();
        folder.Delete(recursive: true);
        return (launch, resident);
    }
}
