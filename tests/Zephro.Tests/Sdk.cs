/*
 * Runs the SDK inside a driven game and reads back what it logged or sent. Launch adds the
 * start-up hooks after whatever preparation the caller passed, Start goes on to Settle, and Settle
 * can be called again after a restart. SendNamed and Names are the two ends of a test: names go in
 * as events and come out of the messages received.
 */
namespace Zephro.Tests;

/// <summary>The SDK in an otherwise empty game.</summary>
internal static class Sdk
{
    public static FDataPool Pool => FDataPool.Instance;

    public static string DataPath(this GameDriver game) => Path.Combine(game.DataFolder, "data", "Sdk", "Data.txt");

    /// <summary>Runs the hooks, but no frame.</summary>
    public static GameDriver Launch(DriverOptions? options = null) =>
        GameDriver.Bare(
            (options ?? new()) with
            {
                Prepare = options?.Prepare + (Action<App>)ZephroMain.AddStartupHooks,
            }
        );

    /// <summary>Plays until start-up is over and its own messages have gone out.</summary>
    public static GameDriver Start(DriverOptions? options = null) => Launch(options).Settle();

    public static GameDriver Settle(this GameDriver game)
    {
        game.Until(() => ZephroMain.InitComplete);
        game.Step(10);
        return game;
    }

    public static bool Logged(this GameDriver game, string text) => game.Log.Any(entry => entry.Message.Contains(text));

    public static void SendNamed(params IEnumerable<string> names)
    {
        foreach (string name in names)
            new FEventLog(name, null).Send();
    }

    /// <summary>
    /// Other events, such as those the SDK sends by itself, are filtered out, so a test can compare
    /// the exact list.
    /// </summary>
    public static IEnumerable<string> Names(this IEnumerable<PublishedMessage> messages) =>
        messages.Where(message => message.Event == "f_sdk_event_data").Select(message => message["eventName$"]);

    /// <summary>Runs the work on several threads at once, each with its number.</summary>
    public static void Contend(int threads, Action<int> work)
    {
        // The barrier holds the threads until the last has arrived, so the work really overlaps.
        // LongRunning asks for dedicated threads, as pool threads might be too few to fill it.
        using var start = new Barrier(threads);
        var workers = Enumerable
            .Range(0, threads)
            .Select(number =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        work(number);
                    },
                    default,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                )
            );
        // Spreading the lazy query is what starts the tasks, so it must be enumerated just once.
        Assert.True(Task.WaitAll([.. workers], TimeSpan.FromMinutes(2)), "The threads are deadlocked.");
    }
}
