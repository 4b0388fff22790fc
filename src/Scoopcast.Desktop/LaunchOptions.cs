/*
 * Turns the command line into an immutable record. Parse matches the first argument, calls itself
 * on the rest and lays its own setting over that result with a copy, so a null from a bad argument
 * further on passes up and voids the whole line. Help and version end the parsing at once, and
 * whatever follows them is ignored.
 */
namespace Scoopcast.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions
{
    public const string Usage = """
        Scoopcast: make ice creams for your viewers and eat them live.

        usage: play [OPTION...] [LINK]
          --data-dir DIR   keep the saved game in DIR
          --no-gl          draw on the CPU
          --gl             draw with OpenGL, even one that runs on the CPU
          --version        print the version
          --help           print this text
          LINK             a deep link to open the game with
        """;

    /// <summary>
    /// Of several folders the first wins, since the outer call writes last: "--data-dir a
    /// --data-dir b" gives a. A missing or empty folder matches no earlier pattern, falls to the
    /// one for a leading dash and gives null.
    /// </summary>
    public string DataFolder { get; private init; } = PlayerFolder.DefaultLocation;

    /// <summary>
    /// The first flag wins here too: "--no-gl --gl" gives Cpu.
    /// </summary>
    public WindowDrawing Drawing { get; private init; }

    /// <summary>
    /// Keeps the order of the command line, as each link goes before those found after it. Links
    /// and options may be mixed.
    /// </summary>
    public IReadOnlyList<string> Links { get; private init; } = [];

    /// <summary>A text to print instead of playing.</summary>
    public string? Reply { get; private init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static LaunchOptions? Parse(string[] arguments) =>
        arguments switch
        {
            [] => new LaunchOptions(),
            ["--help" or "-h", ..] => new LaunchOptions { Reply = Usage },
            ["--version", ..] => new LaunchOptions { Reply = $"Scoopcast {Version}" },
            ["--data-dir", not "" and var folder, .. var rest] => Parse(rest) is { } options
                ? options with
                {
                    DataFolder = folder,
                }
                : null,
            ["--no-gl", .. var rest] => Parse(rest) is { } options
                ? options with
                {
                    Drawing = WindowDrawing.Cpu,
                }
                : null,
            ["--gl", .. var rest] => Parse(rest) is { } options
                ? options with
                {
                    Drawing = WindowDrawing.OpenGl,
                }
                : null,
            [['-', ..], ..] => null,
            [var link, .. var rest] => Parse(rest) is { } options
                ? options with
                {
                    Links = [link, .. options.Links],
                }
                : null,
        };

    private static string? Version => typeof(LaunchOptions).Assembly.GetName().Version?.ToString(3);
}
