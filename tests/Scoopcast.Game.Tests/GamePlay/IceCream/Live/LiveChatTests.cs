/*
 * Runs the live chat by itself in a bare game and checks its texts, its pace, its donations and
 * the lines that the player puts in. Start prepares the game and loads the player, after which a
 * test shows a LiveChat and opens it. Listen then steps the game for a given time and returns what
 * appeared as Said records, with time, text, speaker and gold. Because lines and names are picked
 * at random, the tests compare sets, totals and ranges rather than one exact sequence.
 */
namespace Scoopcast.Game.Tests;

public sealed class LiveChatTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    public void EveryLineAndNameIsWrittenAndFits(string language)
    {
        using var game = Start();
        TextTable.CurrentLanguageCode = language;
        (string Kind, int Count)[] kinds = [("start", 2), ("donate", 5), ("user_thankyou", 3), ("npc", 47)];

        // Both queries are lazy and run inside the assertions, after the language has been set.
        var lines = kinds.SelectMany(kind => Enumerable.Range(1, kind.Count).Select(n => Line($"{kind.Kind}_{n}")));
        var names = Enumerable
            .Range(0, 200)
            .Select(_ => ViewerNames.Of(GameResourceManager.getInstance().GetRandomAvatar()));

        // 57 is 2 + 5 + 3 + 47. Two equal texts would count once, and a text that is too long or
        // still holds an underscore, as a raw key does, would not count, so each of these faults
        // lowers the number.
        Assert.Equal(57, lines.Distinct().Count(line => line.Length <= LiveChat.MaxLength && !line.Contains('_')));
        Assert.DoesNotContain(names, name => name.Contains('_'));
    }

    [Fact]
    public void DonationsAddUpToTheTotalAndEachIsThanked()
    {
        using var game = Start();
        var chat = game.Show(new LiveChat(600) { m_AllowDonate = true, m_PlayerSayFirst = true });

        chat.OpenLive();
        var said = Listen(game, chat, 110);

        Assert.Contains(said[0].Text, new[] { Line("start_1"), Line("start_2") });
        var gifts = said.Where(line => line.Gold > 0).ToList();
        Assert.Equal(3, gifts.Count);
        // Gifts come 30 s apart: the first at 5 to 6.2 s, the next at 35 to 36.2 s and the third
        // at 65 to 66.2 s.
        Assert.All(gifts.Index(), gift => Assert.InRange(gift.Item.Time - 30 * gift.Index, 5, 6.2f));
        // The second gift is fixed at 50, so the other two share 150 in varying parts.
        Assert.Equal((50, 200), (gifts[1].Gold, gifts.Sum(gift => gift.Gold)));
        Assert.All(gifts, gift => Assert.True(said[said.IndexOf(gift) + 1].IsPlayers));
        // One greeting and three thanks.
        Assert.Equal(4, said.Count(line => line.IsPlayers));
        Assert.Equal("200", game.Sql("select gold from DBGameData"));
    }

    /// <summary>
    /// Stopping after 10 s leaves only the first gift, as the second is due at about 35 s. A total
    /// of 100 is used up after two gifts.
    /// </summary>
    [Theory]
    [InlineData(false, 200, 99, 0)]
    [InlineData(true, 200, 10, 1)]
    [InlineData(true, 100, 99, 2)]
    public void DonationsEndWhenOffStoppedOrSpent(bool allowed, int total, float stopAfter, int expected)
    {
        using var game = Start(new() { Remote = { ["max_comment_donate_total"] = total } });
        var chat = game.Show(new LiveChat(600) { m_AllowDonate = allowed });

        chat.OpenLive();
        var before = Listen(game, chat, stopAfter);
        chat.StopDonate();
        var after = Listen(game, chat, 60);

        Assert.Equal(expected, before.Concat(after).Count(line => line.Gold > 0));
        // Stopping donations must not stop the talk, which goes on at about one line a second.
        Assert.InRange(after.Count, 57, 61);
    }

    [Fact]
    public void SpeedShortensTheStepsAndTheLowestLineNumberHolds()
    {
        using var game = Start(new() { Remote = { ["min_comment_num"] = 46 } });
        var chat = game.Show(new LiveChat(600) { TimeScale = 2 });

        chat.OpenLive();
        var said = Listen(game, chat, 10);

        // At double speed a step takes half a second, so 10 s bring about 20 lines. From 46
        // upwards only two of the 47 texts remain.
        Assert.InRange(said.Count, 18, 20);
        Assert.Equal(
            new[] { Line("npc_46"), Line("npc_47") }.Order(),
            said.Select(line => line.Text).Distinct().Order()
        );
        Assert.InRange(game.FindAll<LiveChatComment>().Count, 2, 3);
    }

    [Fact]
    public void ATypedLineShowsOnceAsTypedAndCut()
    {
        using var game = Start();
        var chat = game.Show(new LiveChat(600, inputWidth: 500).Docked(Anchor.BottomLeft));
        chat.OpenLive();

        // Sending the empty field must add nothing, or there would be two player lines below.
        game.Click("Btn_send");
        game.Click("ChatInput");
        // These are 3 + 37 = 40 characters, of which 36 are kept: the tag, shown as plain text,
        // and 33 letters.
        game.Type("<b>" + new string('m', 37));
        game.PressKey(Key.Enter);
        var said = Listen(game, chat, 3);

        Assert.Equal("<b>" + new string('m', 33), Assert.Single(said, line => line.IsPlayers).Text);
        Assert.Equal("", chat.m_InputField?.Text);
    }

    [Fact]
    public void LinesPutInAtOnceAreNeverOverwrittenByTheStepUnderWay()
    {
        using var game = Start();
        var chat = game.Show(new LiveChat(600));

        chat.OpenLive();
        for (int i = 1; i <= 6; i++)
            chat.InsertPlayerComment($"Line {i}");
        game.Step(2);

        Assert.Contains(game.FindAll<LiveChatComment>(), line => line.Text == "Line 6");
        // The six extra lines must not use up the chat's own steps, which still come about once a
        // second.
        Assert.InRange(Listen(game, chat, 5.5f).Count, 5, 6);
    }

    [Fact]
    public void LinesPutInAtEveryFrameAllShowAndLeaveEachStepItsOwn()
    {
        using var game = Start();
        var chat = game.Show(new LiveChat(600));
        int frames = (int)MathF.Round(5 / GameDriver.FrameSeconds);

        chat.OpenLive();
        // Gathered once, hidden ones included, so the counts below rely on the chat reusing these
        // objects.
        var lines = chat.Node.GetAllInChildren<LiveChatComment>(includeInactive: true).ToList();
        var (shown, steps) = (0, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            chat.InsertPlayerComment($"Line {frame}");
            shown += lines.Count(line => line is { m_IsActive: true, IsPlayers: true } && line.Text == $"Line {frame}");
            game.Step();
            // Counts a step's own line while its m_TurnLeft is 2. The total of 5 or 6 in five
            // seconds holds only if each such line is caught in a single frame.
            steps += lines.Count(line => line is { m_IsActive: true, IsPlayers: false, m_TurnLeft: 2 });
        }

        Assert.Equal(frames, shown);
        Assert.InRange(steps, 5, 6);
    }

    private static GameDriver Start(DriverOptions? options = null)
    {
        var game = GameDriver.Bare(options);
        LocalPlayer.Load();
        return game;
    }

    private static string Line(string code) => LanguageUtils.GetLocalizeShort($"cmt_{code}", LanguageCategory.Comment);

    /// <summary>
    /// Takes the last active comment as the newest and records it when it differs from the one seen
    /// before. A line already showing at the start is left out, and at most one is recorded per
    /// frame.
    /// </summary>
    private static List<Said> Listen(GameDriver game, LiveChat chat, float seconds)
    {
        var said = new List<Said>();
        LiveChatComment? Newest() => chat.Node.GetAllInChildren<LiveChatComment>().LastOrDefault();
        var last = Newest();
        for (float end = Time.Now + seconds; Time.Now < end; game.Step())
        {
            if (Newest() is not { } line || line == last)
                continue;
            // The amount is read only from donations, so Gold > 0 is enough to tell them apart.
            said.Add(new Said(Time.Now, line.Text, line.IsPlayers, line.isDonate ? line.goldDonate : 0));
            last = line;
        }
        return said;
    }

    private sealed record Said(float Time, string Text, bool IsPlayers, int Gold);
}
