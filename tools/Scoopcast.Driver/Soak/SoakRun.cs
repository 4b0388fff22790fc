using SkiaSharp;

namespace Scoopcast.Driver;

/// <summary>
/// Plays the game from an empty folder for a long time, with purpose and with mischief. It fails on a fault, on a screen
/// without a way on, and on whatever the <see cref="Ledger"/> objects to. A seed always plays the same game.
/// </summary>
public sealed class SoakRun
{
    /// <summary>A run of this length must have finished every mode.</summary>
    private const int FullMinutes = 60;

    /// <summary>After this long away from home the mischief stops, and after twice as long the way on is missing.</summary>
    private const float PatienceSeconds = 5 * 60;

    private const int MovesInReport = 40;
    private const int MovesBetweenDrawings = 4;

    private readonly Queue<string> lastMoves = [];
    private readonly Ledger ledger = new();
    private readonly GameDriver game;
    private readonly Hand hand;
    private long frames;

    private SoakRun(int seed)
    {
        game = GameDriver.Launch(new() { Seed = seed, Prepare = ledger.Attach });
        game.FramePlayed += _ => frames++;
        hand = new Hand(game, new Random(seed), Note);
    }

    private float Seconds => frames * GameDriver.FrameSeconds;

    public static void Run(IReadOnlyList<string> flags)
    {
        var (seed, minutes) = (1, FullMinutes);
        foreach (string[] flag in flags.Chunk(2))
        {
            (seed, minutes) = flag switch
            {
                ["--seed", var text] when int.TryParse(text, out int number) => (number, minutes),
                ["--minutes", var text] when int.TryParse(text, out int number) => (seed, number),
                _ => throw new DriverException($"'{string.Join(' ', flag)}' is not an option of soak."),
            };
        }
        var finished = Run(seed, minutes, out string earnings);
        Console.WriteLine($"Seed {seed} played {minutes} minutes and finished: {Tally(finished)}");
        Console.WriteLine(earnings);
    }

    /// <summary>Gives how often each mode was played to its reward.</summary>
    public static IReadOnlyDictionary<string, int> Run(int seed, int minutes) => Run(seed, minutes, out _);

    /// <param name="earnings">What the player ended with, and what was spent on the way: how far an hour's play goes.</param>
    public static IReadOnlyDictionary<string, int> Run(int seed, int minutes, out string earnings)
    {
        var run = new SoakRun(seed);
        using var game = run.game;
        try
        {
            run.Play(minutes);
            earnings = Earnings(DBHelper.GameData);
            return run.ledger.Finished;
        }
        catch (Exception e)
        {
            throw new DriverException(
                $"""
                The last moves:
                {string.Join('\n', run.lastMoves)}

                On screen:
                {(game.App.IsDisposed ? "" : game.Tree())}
                {(e is DriverException ? e.Message : e)}

                Seed {seed} failed at {Clock(run.Seconds)}, having finished: {Tally(run.ledger.Finished)}
                To replay it: ./dev soak --seed {seed} --minutes {minutes}
                """
            );
        }
    }

    private static string Earnings(DBGameData saved) =>
        $"Level {saved.level}, holding {saved.gold} gold and {saved.ruby} rubies, having spent "
        + $"{saved.data.gold_spent} gold and {saved.data.ruby_spent} rubies.";

    private static string Clock(float seconds) => $"{(int)seconds / 60:00}:{seconds % 60:00.00}";

    private static string Tally(IReadOnlyDictionary<string, int> finished) =>
        string.Join(", ", finished.Select(mode => $"{mode.Key} {mode.Value}"));

    private void Play(int minutes)
    {
        var (player, mischief) = (new PurposefulPlayer(game, hand), new Mischief(game, hand));
        float lastAtHome = 0;
        for (int move = 0; Seconds < minutes * 60; move++)
        {
            if (player.IsAtHome)
                lastAtHome = Seconds;
            float away = Seconds - lastAtHome;
            if (away > 2 * PatienceSeconds)
                throw new DriverException($"There is no way on: home was last seen at {Clock(lastAtHome)}.");

            player.Move();
            if (away < PatienceSeconds)
                mischief.Strike();
            hand.LetGo();
            hand.Pause(0.5f);

            if (move % MovesBetweenDrawings == 0)
                Draw();
            ledger.Check();
            if (game.App.QuitRequested)
                mischief.Restart(crash: false);
        }
        if (minutes >= FullMinutes && ledger.Finished.Values.Contains(0))
            throw new DriverException("A mode was never finished.");
    }

    private void Draw()
    {
        using var canvas = new SKNoDrawCanvas((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        Renderer.Current.Draw(canvas);
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Clock(Seconds)} {move}");
        if (lastMoves.Count > MovesInReport)
            lastMoves.Dequeue();
    }
}
