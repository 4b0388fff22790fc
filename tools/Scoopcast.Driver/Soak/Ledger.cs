/*
 * Listens to the game's analytics events and keeps what they claim, so that a test can compare it
 * with the player's data. Attach puts the ledger into each newly launched app, LogEvent records
 * balance changes as they are reported, and Check throws when something does not add up. One
 * ledger must serve all launches of a run, since its memory of rewards and gold is what reveals a
 * change across a restart.
 */
using System.Globalization;

namespace Scoopcast.Driver;

/// <summary>
/// Takes the place of analytics, and audits the changes of balance that the game reports there: none goes below zero,
/// no gold comes or goes unreported or with a restart, and no reward is paid twice for one occasion.
/// </summary>
internal sealed class Ledger : IAnalytics
{
    private const string Gold = "gold";

    /// <summary>
    /// Holds asset and occasion together, so gold and rubies for one level are two entries, but
    /// gold twice is a duplicate.
    /// </summary>
    private readonly HashSet<string> paid = [];
    private string? objection;
    /// <summary>
    /// Null until the first report of gold, and until then Check has nothing to compare with.
    /// </summary>
    private string? reportedGold;
    private int launches;

    /// <summary>How often each mode was played to its reward.</summary>
    public Dictionary<string, int> Finished { get; } =
        new()
        {
            ["cup"] = 0,
            ["cone"] = 0,
            ["supermarket"] = 0,
            ["job"] = 0,
            ["versus"] = 0,
        };

    /// <summary>
    /// The game mode is tested before the cone, so a cone made in the supermarket counts as
    /// "supermarket". Each name must be a key of Finished, which LogEvent indexes with it.
    /// </summary>
    private static string Mode =>
        GameDataManager.getInstance() switch
        {
            { m_GameMode: GameMode.SuperMarket } => "supermarket",
            { m_GameMode: GameMode.PartTimeJob } => "job",
            { m_GameMode: GameMode.PK } => "versus",
            { m_MakeIceCreamMode: IceCreamType.Cone } => "cone",
            _ => "cup",
        };

    /// <summary>
    /// The launch number keeps apart two plays that began equally long after different launches.
    /// </summary>
    private string Play => $"the play begun {InGameManager.TIME_START_PLAY} s after launch {launches}";

    public void Attach(App app)
    {
        launches++;
        app.Provide<IAnalytics>(this);
    }

    public void Check()
    {
        // A double payment is thrown here and not in LogEvent, so the exception reaches the caller
        // of Check and not the game's code that logs.
        if (objection is not null)
            throw new DriverException(objection);
        if (GameScene.instance is null)
            return;
        var player = DBHelper.GameData;
        var (gold, rubies, tokens) = (player.gold, player.ruby, player.data.skip_ads_token);
        if (gold < 0 || rubies < 0 || tokens < 0)
            throw new DriverException($"A balance is negative: {gold} gold, {rubies} rubies, {tokens} tokens.");
        if (reportedGold is not null && reportedGold != gold.ToString(CultureInfo.InvariantCulture))
            throw new DriverException($"The player has {gold} gold, but {reportedGold} was last reported.");
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (name != QLGameLogCode.asset_change)
            return;
        var (asset, reason) = (Read("asset_type"), Read("location"));
        // Stands before the test for increases, because spending changes the gold as well.
        if (asset == Gold)
            reportedGold = Read("change_after");
        if (Read("change_type") != GameTracking.TYPE_INCREASE)
            return;

        bool endsPlay = StartsWith("end_live") || StartsWith("part_time_job");
        // Names what may be rewarded once: a play, an order, a day or an item. Null leaves the
        // reason unchecked for repeats.
        string? occasion = reason switch
        {
            _ when endsPlay => $"the end of {Play}",
            _ when StartsWith("complete_order") => $"the order of {Play}",
            "daily_login" or "daily_quest_reward" => $"{reason} on {WallClock.Now:d}",
            "level_up" or "achievement" => $"{reason} {Read("item_id")}",
            _ => null,
        };
        // Add gives false for an entry already there; only the first objection is kept.
        if (occasion is not null && !paid.Add($"{asset} for {occasion}"))
            objection ??= $"The {asset} for {occasion} was paid twice, now as '{reason}'.";
        // Counts gold alone, so a play that also pays another asset counts once.
        if (endsPlay && asset == Gold)
            Finished[Mode]++;

        bool StartsWith(string prefix) => reason.StartsWith(prefix, StringComparison.Ordinal);

        // A missing key yields the default pair, whose null value is read as empty text.
        string Read(string key) =>
            Convert.ToString(parameters.FirstOrDefault(pair => pair.Key == key).Value, CultureInfo.InvariantCulture)
            ?? "";
    }

    public void SetCollectionEnabled(bool enabled) { }

    public void SetCrashReportsEnabled(bool enabled) { }

    public void SetUserId(string id) { }

    public void SetUserProperty(string key, string value) { }
}
