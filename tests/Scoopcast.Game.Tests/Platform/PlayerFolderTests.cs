/*
 * Checks what the game keeps in its data folder: preferences, the player's own settings, the lock
 * that keeps a second game out, and size-limited logs. Most tests write or damage a file, often
 * through the whileClosed callback of Restart so that the running game cannot interfere, and then
 * read the result through the game's own classes. The last test covers which links may be opened.
 */
using System.Text.Json;

namespace Scoopcast.Game.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's folder. Dispose
    /// closes the game after it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PreferencesOutliveACrashWithTheirKinds()
    {
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetString("name", "Zoë \"12\"");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        game.Restart(crash: true);

        Assert.Equal((-7, 0.3f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal("Zoë \"12\"", Preferences.GetString("name"));
        // Reading a key as another kind gives the caller's default, not a conversion: "name" holds
        // text, so GetInt returns 5.
        Assert.Equal((5, "none"), (Preferences.GetInt("name", 5), Preferences.GetString("count", "none")));
        Assert.False(Preferences.HasKey("gone"));
    }

    /// <summary>
    /// Null stands for a deleted file; the other rows are the text that replaces it: empty, cut
    /// off, valid JSON of the wrong shape, and unreadable characters.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"token\": \"ab")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001garbage")]
    public void LostOrDamagedPreferencesFallBackToTheirLastGoodCopy(string? damage)
    {
        string file = Path.Combine(game.DataFolder, "prefs.json");
        Preferences.SetString("token", "abc");
        game.Restart(whileClosed: damage is null ? () => File.Delete(file) : () => File.WriteAllText(file, damage));

        Assert.Equal("abc", Preferences.GetString("token"));
        // Damaged text is kept beside the file under ".damaged". With a deleted file there is
        // nothing to keep, and the assertion compares null with null.
        Assert.Equal(damage, damage is null ? null : File.ReadAllText(file + ".damaged"));
        // The good copy is also written back to the main file, not only held in memory.
        Assert.Contains("abc", File.ReadAllText(file));
    }

    [Fact]
    public void OwnSettingsLieOverTheShippedOnesUnlessTheyAreMalformed()
    {
        string file = Path.Combine(game.DataFolder, "settings.json");
        game.Restart(whileClosed: () => File.WriteAllText(file, """{ "simulate_offline": true }"""));
        Assert.False(IReachability.Current.IsReachable);
        // The own file does not name this value, so it must still be there after the own settings
        // are laid over the shipped ones.
        Assert.Equal(18, Constants.PASS_PHRASE.Length);

        const string malformed = "{\n  \"simulate_offline\": true\n  \"x\": 1\n}";
        game.Restart(whileClosed: () => File.WriteAllText(file, malformed));
        // A malformed file is ignored as a whole: its simulate_offline is readable but has no
        // effect. The file itself is left as the player wrote it.
        Assert.True(IReachability.Current.IsReachable);
        Assert.StartsWith($"{file}, line 3", StartupProblems.Take());
        Assert.Equal(malformed, File.ReadAllText(file));
    }

    [Theory]
    [InlineData("\"7, 11, 13, 17, 19\"", new[] { 7, 11, 13, 17, 19 })]
    [InlineData("\"7,11,13,17\"", new[] { 0, 0, 0, 0, 0 })]
    [InlineData("\"7,11,x,17,19\"", new[] { 0, 0, 0, 0, 0 })]
    [InlineData(null, new[] { 0, 0, 0, 0, 0 })]
    public void TheServiceKeysComeFromTheSettingsAndAMalformedSecretIsNone(string? secret, int[] expected)
    {
        string file = Path.Combine(game.DataFolder, "settings.json");
        // The rows carry their own JSON quotes, so the text goes in as it stands; null leaves the
        // setting out altogether.
        string line = secret is null ? "" : $"\"attribution_app_secret\": {secret},";
        game.Restart(whileClosed: () => File.WriteAllText(file, $$"""{ {{line}} "push_service_key": "k-42" }"""));

        // The secret is taken whole or not at all: four numbers, or one that is no number, give
        // five zeros and not the readable part. The other key in the same file still applies.
        Assert.Equal(expected, BuildConfigs.Instance.AdjustAppSecret);
        Assert.Equal("k-42", BuildConfigs.Instance.PushServiceKey);
    }

    [Fact]
    public void AFolderIsOwnerOnlyAndServesOneGameAtATime()
    {
        string path = Path.Combine(game.DataFolder, "another");
        // The folder is held until the using ends, so the second Open fails inside it, and the
        // Open after it succeeds.
        using (PlayerFolder.Open(path))
            Assert.Contains(
                "already running",
                Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(path)).Message
            );
        PlayerFolder.Open(path).Dispose();

        // The bits are read, write and execute for the owner and nothing for group or others.
        // Windows has no such mode to read.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(path));
        // The lock is a file, so no folder can be made beneath it; this must be told apart from a
        // folder already in use.
        string belowAFile = Path.Combine(path, "running.lock", "save");
        Assert.Contains(
            "cannot save",
            Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(belowAFile)).Message
        );
    }

    [Fact]
    public void ALogNeverOutgrowsItsLimit()
    {
        // A line is three digits and a line break, 4 bytes, so five lines fill the 20 exactly. 100
        // to 104 and then 105 to 109 are moved to ".old", the second replacing the first, and 110
        // and 111 remain.
        string path = Path.Combine(game.DataFolder, "small.log");
        using (var file = new BoundedFile(path, limit: 20))
        {
            for (int line = 100; line < 112; line++)
                file.AppendLine($"{line}");
        }
        Assert.Equal(["110", "111"], File.ReadAllLines(path));
        Assert.Equal(20, new FileInfo(path + ".old").Length);
    }

    /// <summary>
    /// The shortened rows fill the limit of 100 bytes exactly. For x: 77 bytes, 3 for the ellipsis,
    /// 19 for the count and 1 for the line break. For é, at 2 bytes a letter: 78 + 3 + 18 + 1.
    /// Cutting by characters instead of bytes would overrun the limit.
    /// </summary>
    public static TheoryData<string, string> Lines =>
        new()
        {
            { "a\nFORGED level=Fault\r\u001b[2J\u0085\u2028", "a\\nFORGED level=Fault\\r\\u001B[2J\\u0085\\u2028" },
            { new string('x', 10_000), new string('x', 77) + "… (10000 characters)" },
            { new string('é', 1_000), new string('é', 39) + "… (1000 characters)" },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ALineStaysOneLineOfPrintableTextThatFitsTheLog(string line, string written)
    {
        string path = Path.Combine(game.DataFolder, "small.log");
        using (var file = new BoundedFile(path, limit: 100))
            file.AppendLine(line);
        Assert.Equal([written], File.ReadAllLines(path));
        Assert.InRange(new FileInfo(path).Length, 1, 100);
    }

    [Fact]
    public void AJsonLineWithAHugeTextIsStillWholeAndShort()
    {
        using (var log = new JsonLinesLog("huge.jsonl"))
            log.Append(new KeyValuePair<string, object?>("text", new string('x', 1_000_000)));
        string line = File.ReadAllLines(Path.Combine(game.DataFolder, "logs", "huge.jsonl")).Single();

        // The text has to be shortened before the JSON is closed; cutting the finished line would
        // leave it unparsable.
        Assert.InRange(line.Length, 1, 4096);
        string? text = JsonDocument.Parse(line).RootElement.GetProperty("text").GetString();
        Assert.EndsWith("… (1000000 characters)", text);
    }

    [Theory]
    [InlineData("https://example.com/a?b=1", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAndMailLinksOpen(string address, bool opens)
    {
        // Mail links pass here, although the profile's community link refuses them. A refused
        // address returns false and never reaches the recorded links.
        Assert.Equal(opens, ILinks.Open(address));
        Assert.Equal(opens ? [address] : [], game.Links);
    }
}
