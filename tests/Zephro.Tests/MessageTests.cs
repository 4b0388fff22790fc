/*
 * Sends the SDK's analytics messages to a loopback publisher and reads back what arrived, down to
 * key order and envelope. Most messages are read from batches, brought out by FlushPublisher, a
 * stop or a restart, while play time arrives as single messages. Several values depend on saved
 * state, such as passed levels, funnel steps, play time and the first launch day, so tests move
 * the clock or restart the game between sends.
 */
namespace Zephro.Tests;

public sealed class MessageTests : IDisposable
{
    /// <summary>
    /// Key names in the order in which they follow each message's own keys; the $ signs are part of
    /// the names.
    /// </summary>
    private const string CommonKeys =
        "appVersion$ abTestingValue$ retentionDay$ level$ sessionId sessionUid inAppCount adCount interAdCount "
        + "rewardAdCount uuid inAppLtv maxInApp ltvIsoCurrencyCode sessionsSum activeDays apiId accountId$$ "
        + "installVersion$ installDay$ deviceId deviceOs deviceName deviceModel screenWidth screenHeight screenDpi "
        + "deviceGpu deviceCpu language advertisingId idFv appsflyerIsFirstLaunch appsflyerIsRetargeting";

    private readonly LoopbackPublisher publisher = new();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void EachMessageHasItsOwnKeysAndThenTheCommonOnesAlsoAfterARestart()
    {
        using var game = Sdk.Start(publisher.Options);
        (PlainLog Message, string Kind, string Own)[] cases =
        [
            (new FAdLog(AdType.Reward, "shop"), "ads", "type$=2 adWhere$=shop typeCount=1"),
            (
                new FAdLog(AdType.AppOpen, "splash", "exact", "", double.NaN, "house", "Max", 4),
                "ads",
                "type$=3 adWhere$=splash typeCount=1 adPrecision=exact adCountry= adNetwork=house adMediation=Max adRev=0 currentLevel=4"
            ),
            (new FFunnelLog("f", "early", 2), "funnel", "funnelName$=f funnelDay$=2027-03-10 priority$=2 action=early"),
            (
                new FFilteredFunnelLog("g", "go", 0, 4),
                "funnel",
                "funnelName$=g funnelDay$=2027-03-10 priority$=0 action=go currentLevel=4"
            ),
            (
                new FLevelLog(-1, "Hard", LevelStatus.Skip, TimeSpan.FromSeconds(9.9), 0),
                "level",
                "currentLevel$=0 difficulty$=Hard status$=4 duration=9 failCount=0 playCount=0 wave=0"
            ),
            (new FPropertyLog("skin", "sailor", -2), "property", "pName$=skin pValue$=sailor priority=0"),
            (
                new FResourceLog(FlowType.Sink, "shop", "gold", "hat", -5),
                "resource",
                "flowType$=1 itemType$=shop currency$=gold itemId=hat amount=0"
            ),
            (new FSessionLog("PK", TimeSpan.FromSeconds(3)), "session", "gameMode$=PK sessionTime=3 modeTotalTime=3"),
            (new FRetentionLog(new DateTime(2027, 1, 2)), "retention", "localDate=2027-01-02"),
            (new FEventLog("tap", new() { ["n"] = 1 }), "event", """eventName$=tap paramsStr={"n":1}"""),
            (new FEventLog("tap", []), "event", "eventName$=tap paramsStr="),
        ];
        // Out-of-range input is brought into range: NaN revenue, a level of -1, a priority of -2
        // and an amount of -5 all arrive as 0, and 9.9 seconds as 9.
        Array.ForEach(cases, entry => entry.Message.Send());
        game.Restart();
        game.Settle();

        // Zip stops at the shorter list, so the lengths are compared first.
        Assert.Equal(cases.Length, publisher.Batches[^1].Length);
        foreach (var ((message, kind, own), sent) in cases.Zip(publisher.Batches[^1]))
        {
            // Own is split at spaces, so its values must not contain any.
            int count = own.Split(' ').Length;
            Assert.Equal(own, string.Join(' ', sent.Keys.Take(count).Select(key => $"{key}={sent[key]}")));
            Assert.Equal(CommonKeys, string.Join(' ', sent.Keys.Skip(count)));
            // clientSendTime holds the time at which the message was created, before the restart.
            Assert.StartsWith(
                $$"""{"clientSendTime":{{message.CreatedTime}},"event":"f_sdk_{{kind}}_data","packageName":"game.scoopcast","platform":"android","data":"{""",
                sent.Envelope.GetRawText()
            );
        }
    }

    [Fact]
    public void ALevelThatWasPassedIsFromThenOnAReplay()
    {
        using var game = Sdk.Start(publisher.Options);
        foreach (
            var status in new[]
            {
                LevelStatus.Start,
                LevelStatus.Fail,
                LevelStatus.Pass,
                LevelStatus.Pass,
                LevelStatus.Fail,
            }
        )
            DWHLog.Log.LevelLog(7, seconds: 30, wave: 1, "Normal", status);
        game.FlushPublisher();

        // The first pass raises level$ to 7 in its own message. From then on a pass is sent as
        // status 2 instead of 1 and a failure as 3 instead of 0; failCount goes on rising, while
        // playCount stays at 1.
        Assert.Equal(
            ["0 5 0 0 1", "1 0 0 1 1", "2 1 7 1 1", "3 2 7 1 1", "4 3 7 2 1"],
            publisher.Batched("level").Select(sent => sent["apiId", "status$", "level$", "failCount", "playCount"])
        );
    }

    [Fact]
    public void AFilteredStepIsSentOnceAndInOrderAndKeepsTheFunnelsFirstDay()
    {
        using var game = Sdk.Start(publisher.Options);
        // Step 2 on the second day is refused because 1 is missing, and the second 0 as a repeat.
        // The refusal is not final: 2 goes out on the fifth day, still under the first day's date.
        foreach (int step in new[] { 0, 2, 0, 1, 2 })
        {
            new FFilteredFunnelLog("cup", "step", step).Send();
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
        game.FlushPublisher();

        Assert.Equal(
            ["0 2027-03-10", "1 2027-03-10", "2 2027-03-10"],
            publisher.Batched("funnel").Select(sent => sent["priority$", "funnelDay$"])
        );
        Assert.True(game.Logged("Funnel cup not created in order in this device instance, this log won't be sent"));
        Assert.True(game.Logged("already joined the funnel cup of the priority 0"));
    }

    [Fact]
    public void EachStretchOfPlayIsReportedAtItsStop()
    {
        using var game = Sdk.Launch(publisher.Options);
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        // The stop reports 30 seconds; the 40 in the background count for nothing.
        game.Minimise(TimeSpan.FromSeconds(40));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(35, PlayTimeCheckService.SessionsSum);
        game.Clock.Advance(TimeSpan.FromSeconds(15));
        game.Restart();

        // sessionTime covers one stretch, 5 + 15 = 20, and modeTotalTime the sum so far, 50.
        Assert.Equal(
            ["USER_TOTAL_TIME 30 30", "USER_TOTAL_TIME 20 50"],
            publisher.Singles.Select(sent => sent["gameMode$", "sessionTime", "modeTotalTime"])
        );
        Assert.Equal(50, PlayTimeCheckService.SessionsSum);
        Assert.False(game.Logged("has been sent failed"));
    }

    [Fact]
    public void RetentionIsReportedAtTheFirstLaunchOfEachLocalDay()
    {
        using var game = Sdk.Start(publisher.Options with { Date = new(2027, 3, 10, 1, 0, 0, TimeSpan.FromHours(7)) });
        // Play starts at 01:00 local time, still 9 March in UTC. After 20 hours it is 21:00 on the
        // same local day, so nothing is sent; 28 more lead to 12 March, which is retention day 2
        // and the second active day. localDate stays at the first day.
        foreach (int hours in new[] { 20, 28 })
        {
            game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(hours)));
            game.Settle();
        }
        Assert.Equal(
            ["2027-03-10 0 1", "2027-03-10 2 2"],
            publisher.Batched("retention").Select(sent => sent["localDate", "retentionDay$", "activeDays"])
        );
    }

    [Fact]
    public void BannerRevenueIsSummedUntilTheStopAndAnOfflineSendIsOnlyLost()
    {
        using var game = Sdk.Start(publisher.Options);
        // Revenue is summed by network: 0.002 + 0.003 = 0.005 for house, in one message at the
        // stop.
        BannerLogStatistic.Log("home", "exact", "", 0.002, "house", "Max");
        BannerLogStatistic.Log("home", "exact", "", 0.003, "house", "Max");
        BannerLogStatistic.Log("home", "exact", "", 0.5, "other", "Max");
        game.Minimise(TimeSpan.Zero);
        Assert.Equal(
            ["house 0 0.005 0", "other 0 0.5 0"],
            publisher.Batches[^1].Select(sent => sent["adNetwork", "type$", "adRev", "currentLevel"]).Order()
        );

        // With the publisher closed the send fails; that is logged, not raised as a fault. Dispose
        // runs once more at the end of the test.
        publisher.Dispose();
        BannerLogStatistic.Log("home", "exact", "", 1, "house", "Max");
        Assert.Empty(game.TakeFaults(() => game.Minimise(TimeSpan.Zero)));
        Assert.True(game.Logged("analytics were not reached"));
    }

    [Fact]
    public void ConversionDataAndTheAdvertisingIdAreKeptForLaterRuns()
    {
        using var game = Sdk.Launch(publisher.Options);
        game.Device.AdvertisingId = "ad-id";
        var attribution = game.WaitFor<ZephroAppsFlyerAndAdjust>();
        // Unreadable data is passed over and the next call still counts.
        attribution.onConversionDataSuccess("not JSON");
        attribution.onConversionDataSuccess(
            """{"media_source":"organic","is_first_launch":true,"orig_cost":0.5,"is_retargeting":"?"}"""
        );
        // The device no longer gives an id, so ad-id must come from what was kept.
        game.Device.AdvertisingId = null;
        game.Restart();
        game.Settle();
        Sdk.SendNamed("later");
        game.FlushPublisher();

        // The is_retargeting value cannot be read as true or false and arrives as False.
        Assert.Equal(
            "ad-id organic True 0.5 False",
            publisher.Batched("event").Single()[
                "advertisingId",
                "appsflyerMediaSource",
                "appsflyerIsFirstLaunch",
                "appsflyerOrigCost",
                "appsflyerIsRetargeting"
            ]
        );
        // The conversion data also joins the self-defined player properties, and these are there
        // after the restart.
        var properties = FPlayerInfoRepo.SelfDefine.Properties;
        Assert.Equal((16, "organic"), (properties.Count, $"{properties["appsflyerMediaSource"]}"));
    }
}
