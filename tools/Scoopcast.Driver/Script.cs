/*
 * Turns the lines of a text file into calls on a GameDriver. Run reads the flags, launches the
 * game and passes the lines to Play, which splits each into words and gives them to Move. Words
 * that fit no built-in move go to PlayerMove, which finds a public extension method by reflection.
 * Words become values by Parse and Convert, whose failures are DriverExceptions, so that Play can
 * add the line to the message.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Scoopcast.Desktop;

namespace Scoopcast.Driver;

/// <summary>
/// Plays a text file, one move a line. A target is a node name, a label's text in quotes, or x,y from the upper left.
/// Any other word names a player move of Moves/, such as "start-to-home".
/// </summary>
public static partial class Script
{
    public static void Run(string file, IReadOnlyList<string> flags)
    {
        var options = new DriverOptions();
        // Flags come in pairs of name and value. A flag without its value makes a chunk of one,
        // which matches no pattern and is refused; a repeated flag takes its last value.
        foreach (string[] flag in flags.Chunk(2))
        {
            options = flag switch
            {
                ["--data-dir", var folder] => options with { DataFolder = folder },
                ["--seed", var seed] => options with { Seed = Parse<int>(seed) },
                ["--date", var date] => options with { Date = Parse<DateTimeOffset>(date) },
                ["--window", var size] when size.Split('x') is [var width, var height] => options with
                {
                    WindowSize = new Vector2(Parse<int>(width), Parse<int>(height)),
                },
                ["--drawing", var way] when Enum.TryParse<WindowDrawing>(way, ignoreCase: true, out var drawing) =>
                    options with
                    {
                        Drawing = drawing,
                    },
                _ => throw new DriverException($"'{string.Join(' ', flag)}' is not an option of drive."),
            };
        }
        // Checked before the launch, so a mistyped path costs no start of the game.
        if (!File.Exists(file))
            throw new DriverException($"There is no file '{file}'.");
        using var game = GameDriver.Launch(options);
        Play(game, File.ReadAllLines(file), Console.Out);
    }

    /// <summary>
    /// Plays on a game that the caller has launched and still owns; the first move that fails ends
    /// the script.
    /// </summary>
    public static void Play(GameDriver game, IEnumerable<string> lines, TextWriter output)
    {
        foreach (var (index, line) in lines.Index())
        {
            // Quotes hold a target with spaces together and are then trimmed: click "Play now"
            // gives the two words click and Play now.
            string[] words = [.. Word().Matches(line).Select(word => word.Value.Trim('"'))];
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            try
            {
                Move(game, words, output);
            }
            catch (DriverException e)
            {
                // Index counts from 0, while editors count lines from 1. Blank lines and comments
                // count too, so the number fits the file.
                throw new DriverException($"Line {index + 1}, {line.Trim()}: {e.Message}");
            }
        }
    }

    private static void Move(GameDriver game, string[] words, TextWriter output)
    {
        switch (words)
        {
            case ["click", var target]:
                // A position is tried first and clicked as it is; only a name goes through Reach.
                game.Click(Point(target) ?? game.Reach(target));
                break;
            case ["hold", var target, var seconds]:
                game.Hold(Point(target) ?? game.Reach(target), Parse<float>(seconds));
                break;
            case ["drag", var from, var to, .. var seconds]:
                // Only the start goes through Reach; the end is looked up by name and its centre
                // taken as it is at that moment.
                game.Drag(
                    Point(from) ?? game.Reach(from),
                    Point(to) ?? game.NodeNamed(to).WorldRect.Center,
                    Parse<float>(seconds.FirstOrDefault("0.3"))
                );
                break;
            case ["type", .. var text]:
                // Words are joined by single spaces, so wider gaps between unquoted words shrink
                // to one.
                game.Type(string.Join(' ', text));
                break;
            case ["key", var key]:
                // Convert returns the enum member boxed as an object, hence the cast.
                game.PressKey(key == "escape" ? Key.Back : (Key)Convert(key, typeof(Key)));
                break;
            case ["wait", var seconds]:
                game.Wait(Parse<float>(seconds));
                break;
            case ["until", var target, .. var seconds]:
                game.Until(() => game.Sees(target), Parse<float>(seconds.FirstOrDefault("30")), target);
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            case ["tree"]:
                output.Write(game.Tree());
                break;
            default:
                PlayerMove(game, words[0], words[1..]);
                break;
        }
    }

    /// <summary>
    /// Finds a public extension method on GameDriver whose name matches without hyphens or case, so
    /// "start-to-home" finds StartToHome. The words must fit its further parameters, and those left
    /// over must be optional; the first method that fits is taken.
    /// </summary>
    private static void PlayerMove(GameDriver game, string name, string[] words)
    {
        var move =
            typeof(Script)
                .Assembly.GetExportedTypes()
                .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
                .FirstOrDefault(method =>
                    method.Name.Equals(name.Replace("-", ""), StringComparison.OrdinalIgnoreCase)
                    && method.IsDefined(typeof(ExtensionAttribute))
                    && method.GetParameters() is [var first, .. var rest]
                    && first.ParameterType == typeof(GameDriver)
                    && words.Length <= rest.Length
                    && rest.Skip(words.Length).All(parameter => parameter.IsOptional)
                )
            ?? throw new DriverException("There is no such move.");
        // Type.Missing makes the call use the parameter's default value.
        var arguments = move.GetParameters()[1..]
            .Select((parameter, i) => i < words.Length ? Convert(words[i], parameter.ParameterType) : Type.Missing);
        // Without this flag a DriverException from the move would arrive wrapped in a
        // TargetInvocationException, and Play would not catch it.
        move.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. arguments], null);
    }

    /// <summary>
    /// Scripts measure y from the top, the game from the bottom: "100,50" on a screen 720 high
    /// becomes (100, 670). Null means that the word is a name.
    /// </summary>
    private static Vector2? Point(string target) =>
        Coordinates().Match(target) is { Success: true } point
            ? new Vector2(Parse<float>(point.Groups[1].Value), Screen.Height - Parse<float>(point.Groups[2].Value))
            : null;

    /// <summary>
    /// The invariant culture keeps "0.3" the same number on every machine.
    /// </summary>
    private static T Parse<T>(string word)
        where T : IParsable<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw NotA(word, typeof(T));

    /// <summary>
    /// Handles the parameter types that a move may take; another type is refused even if the word
    /// looks right. Enum members match in any case.
    /// </summary>
    private static object Convert(string word, Type type) =>
        type.IsEnum
            ? (Enum.TryParse(type, word, ignoreCase: true, out object? member) ? member : throw NotA(word, type))
        : type == typeof(bool) ? Parse<bool>(word)
        : type == typeof(int) ? Parse<int>(word)
        : type == typeof(float) ? Parse<float>(word)
        : type == typeof(string) ? word
        : throw NotA(word, type);

    private static DriverException NotA(string word, Type type) => new($"'{word}' is not a {type.Name}.");

    /// <summary>
    /// The quoted form comes first, or a quoted text would be split at its spaces.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    /// <summary>
    /// Takes whole, unsigned numbers only, so "-5,10" or "1.5,2" is treated as a name.
    /// </summary>
    [GeneratedRegex(@"^(\d+),(\d+)$")]
    private static partial Regex Coordinates();
}
