using System.Text.Json;

namespace Scoopcast.Driver;

/// <summary>One line of the analytics, attribution or notification log.</summary>
public sealed record LoggedEvent(JsonElement Line)
{
    public string Name => Line.GetProperty("event").ToString();

    /// <summary>The parameters as compact JSON, in the order they were sent.</summary>
    public string Parameters => Line.GetProperty("params").GetRawText();

    public string this[string parameter] => Line.GetProperty("params").GetProperty(parameter).ToString();
}

/// <summary>Reads back what the game has reported so far.</summary>
public static class LoggedEvents
{
    public static List<LoggedEvent> AnalyticsEvents(this GameDriver game) => game.Read("analytics.jsonl");

    public static List<LoggedEvent> AttributionEvents(this GameDriver game) => game.Read("attribution.jsonl");

    public static List<LoggedEvent> NotificationEvents(this GameDriver game) => game.Read("notifications.jsonl");

    private static List<LoggedEvent> Read(this GameDriver game, string file)
    {
        game.Step();
        Background.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        string path = Path.Combine(game.DataFolder, "logs", file);
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. reader
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => new LoggedEvent(JsonElement.Parse(line))),
        ];
    }
}
