using System.Globalization;

namespace Scoopcast.Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void TheFirstLaunchSchedulesTheMonthAndALaterOneMovesOnlyTheReminders()
    {
        using var game = GameDriver.Launch(new() { Date = new(2027, 3, 10, 12, 0, 0, TimeSpan.FromHours(-3)) });
        game.StartToHome();
        var first = game.NotificationEvents();
        Assert.Equal(
            """{"id":"game.scoopcast","name":"Scoopcast","description":"Notification Channel Scoopcast","importance":3}""",
            first[0].Parameters
        );
        Assert.Equal(("Thank you for playing the game!", "1001"), (first[1]["title"], first[1]["layout"]));
        Assert.Equal(
            "100000:0 1002:24 1003:48 1004:72 1005:96 1006:120 1007:144 4:216 5:408 2:504 6:600 3:696",
            Pending(first)
        );
        Assert.Equal(12, first.Count(line => line.Name == "send"));
        Assert.Equal("Hey you! Check your daily rewards at once!", first.Last(line => line["id"] == "5")["title"]);

        game.Restart(crash: true, whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(5)));
        game.StartToHome();
        var all = game.NotificationEvents();
        Assert.Equal(["channel", .. Enumerable.Repeat("update", 6)], all.Skip(first.Count).Select(line => line.Name));
        Assert.Equal(
            "100000:-5 1002:24 1003:48 1004:72 1005:96 1006:120 1007:144 4:211 5:403 2:499 6:595 3:691",
            Pending(all)
        );
    }

    [Fact]
    public void NotificationsSpeakThePlayersLanguageAndSurviveADamagedSchedule()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "notifications.json"), "{"));
        game.StartToHome();
        var last = game.NotificationEvents()[^1];
        Assert.Equal(("send", "1007", "Os prêmios se acumularam."), (last.Name, last["id"], last["title"]));
    }

    /// <summary>Each id with the hours until its newest entry is due, soonest first.</summary>
    internal static string Pending(IEnumerable<LoggedEvent> lines) =>
        string.Join(
            ' ',
            lines
                .Where(line => line.Name != "channel")
                .GroupBy(
                    line => line["id"],
                    line => DateTimeOffset.Parse(line["fire_time"], CultureInfo.InvariantCulture)
                )
                .OrderBy(times => times.Last())
                .Select(times =>
                    $"{times.Key}:{(int)Math.Round((times.Last().UtcDateTime - WallClock.UtcNow).TotalHours)}"
                )
        );
}
