namespace Scoopcast.Game.Tests;

/// <summary>The base of the ad tests: a game whose ads have started, and the answers that its requests got.</summary>
public abstract class AdTest
{
    private const string AdEvents = "Ad1,AdA,Ad3,Ad4,Rd,inter_show,inter_success,inter_fail,ad_impression";

    protected List<bool> Answers { get; } = [];

    /// <summary>Pacing is tight and the banner is off, unless <paramref name="remote"/> says otherwise.</summary>
    protected static GameDriver StartAds(params (string Key, object Value)[] remote) =>
        StartAds(new DriverOptions(), remote);

    protected static GameDriver StartAdsWithoutFill(params (string Key, object Value)[] remote) =>
        StartAds(new DriverOptions { Settings = { ["simulate_no_ad_fill"] = true } }, remote);

    protected static GameDriver StartAds(DriverOptions options, params (string Key, object Value)[] remote)
    {
        (string, object)[] usual =
        [
            ("enable_event_tracking", AdEvents),
            ("enable_banner", 0),
            ("inter_delay_start_minutes", 0),
            ("inter_delay_after_inter_seconds", 60),
            ("inter_delay_after_reward_seconds", 30),
            ("time_show_ad_resume_after_inter_seconds", 30),
            ("time_show_ad_resume_after_pause_seconds", 5),
        ];
        foreach (var (key, value) in usual.Concat(remote))
            options.Remote[key] = value;

        var game = ServiceGame.Start(options);
        GameTime.start_game_time = WallClock.UtcNow;
        MyAdManager.getInstance().InitAds();
        game.Step(3);
        return game;
    }

    protected static void Pass(GameDriver game, int seconds) => game.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Plays on for longer than any request takes, to be sure that no further answer comes.</summary>
    protected void AssertAnswers(GameDriver game, params bool[] expected)
    {
        game.Wait(10);
        Assert.Equal(expected, Answers);
        Assert.Equal(0, PopupManager.Instance.GetVisiblePopupCount());
    }
}
