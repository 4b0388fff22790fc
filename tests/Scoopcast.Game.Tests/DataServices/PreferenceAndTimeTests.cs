/*
 * Checks dates and lists kept as text in Preferences, and the clock that syncs with a server. Each
 * test launches its own game with a clock it can move, and where needed a time zone, so elapsed
 * times come out exact without waiting. Values that cannot be read must come back as "none" and
 * not throw.
 */
namespace Scoopcast.Game.Tests;

public class PreferenceAndTimeTests
{
    [Fact]
    public void A_local_date_is_the_same_instant_in_another_time_zone()
    {
        string stored;
        // This game is closed before the next one starts, so the text is carried over by hand.
        using (GameDriver.Bare(new() { Date = new DateTimeOffset(2027, 3, 10, 10, 0, 0, TimeSpan.FromHours(2)) }))
        {
            GamePlayerPrefs.SetLastTimeNow("when");
            stored = Preferences.GetString("when");
        }
        using var game = GameDriver.Bare(
            new() { Date = new DateTimeOffset(2027, 3, 10, 5, 0, 0, TimeSpan.FromHours(-3)) }
        );
        Preferences.SetString("when", stored);
        game.Clock.Advance(TimeSpan.FromSeconds(90.7));

        // The text is the binary form of a local DateTime: UTC ticks with the top bit set. 10:00
        // at +2 is stored as 8:00 and read back as 5:00 at -3.
        Assert.Equal(new DateTime(2027, 3, 10, 8, 0, 0).Ticks | long.MinValue, long.Parse(stored));
        Assert.Equal(new DateTime(2027, 3, 10, 5, 0, 0), GamePlayerPrefs.GetDate("when"));
        // Only whole seconds count: 90.7 gives 90.
        Assert.Equal(90, GamePlayerPrefs.CheckLastTime("when"));
    }

    /// <summary>
    /// The last text is a valid long but holds more ticks than a DateTime can, so parsing the
    /// number is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void Text_that_is_no_date_counts_as_none(string text)
    {
        using var game = GameDriver.Bare();
        Preferences.SetString("when", text);

        Assert.Null(GamePlayerPrefs.GetDate("when"));
        // -1 keeps "no date" apart from 0 seconds passed.
        Assert.Equal(-1, GamePlayerPrefs.CheckLastTime("when"));
    }

    [Fact]
    public void A_list_holds_each_item_once_and_survives_a_crash()
    {
        using var game = GameDriver.Bare();
        Array.ForEach([5, 5, 57], GamePlayerPrefs.SetGearImageCacheOk);

        game.Restart(crash: true);

        Assert.Equal(",5,57", Preferences.GetString("pref_load_cache_gear"));
        // 57 is in the list and ends in 7, so a plain text search would wrongly find 7. Whole
        // entries must be compared.
        Assert.Equal((true, false), (GamePlayerPrefs.IsGearImageCache(57), GamePlayerPrefs.IsGearImageCache(7)));
    }

    /// <summary>
    /// 86400000 milliseconds are one day after the Unix epoch. The longest number fits a long but
    /// lies beyond the range of DateTime.
    /// </summary>
    [Theory]
    [InlineData(true, "86400000", true)]
    [InlineData(false, "86400000", false)]
    [InlineData(true, "soon", false)]
    [InlineData(true, "999999999999999999", false)]
    public void Only_a_good_answer_with_a_time_in_it_syncs_the_clock(bool ok, string timestamp, bool synced)
    {
        using var game = GameDriver.Bare();
        (bool, DateTime)? answer = null;

        MyTimeManager.getInstance().OnServerTime(ok, timestamp, (good, time) => answer = (good, time));

        // The callback is also called for a bad answer, with false and the default time, and
        // before OnServerTime returns. Otherwise answer would still be null here.
        Assert.Equal((synced, synced ? WallClock.ToLocal(DateTime.UnixEpoch.AddDays(1)) : default), answer);
    }

    [Fact]
    public void The_clock_counts_from_the_opening_and_loses_its_sync_when_the_player_leaves()
    {
        using var game = Saves.NewPlayer();
        var clock = MyTimeManager.getInstance();
        clock.LogTimeOpenGame();
        clock.SetToday();
        DBHelper.GameData.data.init_time = WallClock.UtcNow.AddMinutes(-150);
        game.Clock.Advance(TimeSpan.FromSeconds(5.678));

        // Hundredths are cut off and not rounded: 5.678 gives 5.67.
        Assert.Equal((5.67, true), (clock.GetTimeFromOpenGame(), clock.m_IsSyncTimeWithServer));
        // 150 minutes hold two full frames of 60 and one of 100.
        Assert.Equal(("game_time_2", 1), (GameTime.GetTimeFrameNowString(60), GameTime.GetTimeFrameNowMin(100)));
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.False(clock.m_IsSyncTimeWithServer);
    }
}
