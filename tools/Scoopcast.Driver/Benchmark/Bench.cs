using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Scoopcast.Desktop;

namespace Scoopcast.Driver;

/// <summary>Measures the game in a real window, uncapped, and prints the figures as one JSON object.</summary>
public static class Bench
{
    private const int Launches = 5;

    public static void Run(string filter)
    {
        var scenes = new JsonObject();
        foreach (var scene in BenchScenes.All.Where(scene => scene.Name.Contains(filter, StringComparison.Ordinal)))
        {
            scenes[scene.Name] = Measure(scene);
            Console.Error.WriteLine($"{scene.Name} {scenes[scene.Name]?.ToJsonString()}");
        }

        var result = new JsonObject { ["scenes"] = scenes };
        if (filter == "")
            MeasureProgram(result);
        Console.WriteLine(result.ToJsonString());
    }

    private static JsonObject Measure(BenchScene scene)
    {
        // The banner's strip comes on top, so that the view is 640 × 1136 pixels in every scene.
        var options = new DriverOptions
        {
            WindowSize = Screen.Size + new Vector2(0, scene.IsBare ? 0 : GameWindow.UsualFooter),
        };
        using var game = scene.IsBare ? GameDriver.Bare(options) : GameDriver.Launch(options);
        var frames = new List<FrameCost>(capacity: 100_000);
        game.FramePlayed += frames.Add;
        if (!scene.IsBare)
            game.StartToHome();
        frames.Clear();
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

    // Launch time and memory are the packaged program's own, without the driver around it.
    private static void MeasureProgram(JsonObject result)
    {
        string program = Packager.Assemble(RuntimeInformation.RuntimeIdentifier);
        var runs = Enumerable.Range(0, Launches).Select(_ => Launch(program)).ToList();
        result["launch_ms"] = runs.Select(run => run.Milliseconds).Order().ElementAt(Launches / 2);
        result["rss_mb"] = runs.Max(run => run.ResidentBytes) >> 20;
    }

    private static (long Milliseconds, long ResidentBytes) Launch(string program)
    {
        var folder = Directory.CreateTempSubdirectory("scoopcast-");
        string log = Path.Combine(folder.FullName, "logs", "game.log");
        var clock = Stopwatch.StartNew();
        using var process = Shell.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName]));
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(SplashView.ReadyMessage))
        {
            if (process.WaitForExit(5))
                throw new DriverException("The packaged game ended before it reached home.");
        }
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
