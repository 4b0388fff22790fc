/*
 * Runs the game against a publisher on the local machine that hands out configuration and collects
 * the reports sent to it. The first tests play or call the reporting methods, flush, and then read
 * the batches by kind: funnel, level, session, resource and ads. The others cover what the same
 * services put before the player at the start, namely the consent form and the update window,
 * whose behaviour follows from the settings and the published versions.
 */
using System.Globalization;
using Zephro;

namespace Scoopcast.Game.Tests;

public sealed class PublisherTests
{
    /// <summary>
    /// Below the minimum version the update is forced; between it and the target the player may put
    /// it off.
    /// </summary>
    private const string Minimum = "f_core_popupUpdate_minVersion_android";
    private const string Target = "f_core_popupUpdate_targetVersion_android";

    [Fact]
    public void AFirstCupReportsItsFunnelAndOneLevelUnderTheRunningTest()
    {
        using var publisher = new LoopbackPublisher(
            """{"runningAbTesting":"curve","abTestingFields":["level_curve"],"configs":{"level_curve":2}}"""
        );
        using var game = GameDriver.Launch(publisher.Options);
        game.StartToHome();
        game.PlayLive();
        // Reports are batched, so they have to be flushed before the publisher can be asked for
        // them.
        game.FlushPublisher();

        string[] steps =
        [
            "Begin",
            "Ingredient",
            "Blend",
            "Cup",
            "Cream",
            "Syrup",
            "Deco",
            "Topping",
            "PourTopping",
            "Live",
        ];
        // Each step carries its place in the list and the level, from "Begin 0 1" to "Live 9 1".
        // Reordering the array changes the expected numbers.
        Assert.Equal(
            steps.Select((step, number) => $"{step} {number} 1"),
            publisher
                .Batched("funnel")
                .Where(sent => sent["funnelName$"] == "MakeIceCream")
                .Select(sent => sent["action", "priority$", "currentLevel"])
        );
        var level = publisher.Batched("level").Single();
        Assert.Equal("1 MakeIceCream 1 0 1", level["currentLevel$", "difficulty$", "status$", "wave", "level$"]);
        Assert.Equal(
            "curve level_curve:2 local Organic",
            level["abTestingVariable$", "abTestingValue$", "appsflyerId", "appsflyerAfStatus"]
        );
        // The play's length varies from run to run, so the session is compared with the level's
        // own duration and not with a fixed number.
        Assert.Equal(
            "MakeIceCream " + level["duration"],
            publisher.Batched("session").Single()["gameMode$", "sessionTime"]
        );
        Assert.Contains(publisher.Batched("resource"), sent => sent["flowType$", "itemType$"] == "0 end_live");

        // Both services must know the player by the same id, or their reports could not be
        // matched.
        Assert.Equal(level["deviceId"], game.AnalyticsEvents()[^1].Line.GetProperty("user_id").GetString());
        // Two receivers each log the attribution result, and each must hear it exactly once.
        Assert.Single(game.Log, entry => entry.Message.StartsWith("------conversionData"));
        Assert.Single(game.Log, entry => entry.Message.StartsWith("MyAppsflyer onConversionDataSuccess"));
    }

    [Fact]
    public void AdsAndAPlayGivenUpAreReportedUnlessThePlayerIsATester()
    {
        using var publisher = new LoopbackPublisher();
        // The bare service game needs the publisher's hooks added by hand before it starts.
        using var game = ServiceGame.Start(publisher.Options with { Prepare = ZephroMain.AddStartupHooks });
        MyZephroSDK.AdsLog(AdType.Interstitial, "result", "exact", 0.5, "house", "Max");
        MyZephroSDK.AdsLog(AdType.Banner, "home", "exact", 0.25, "house", "Max");
        ServiceGame.Player.ad_watched = 1;
        MyZephroSDK.AdsLog(AdType.Reward, "shop", "exact", 1, "house", "Max");
        InGameManager.BeginPlay();
        InGameManager.LeavePlay();

        // From here on nothing may be reported: neither the banner worth 9 nor the play with
        // status 1 appears in the lists below.
        ServiceGame.Player.is_tester = 1;
        MyZephroSDK.AdsLog(AdType.Banner, "home", "exact", 9, "house", "Max");
        MyZephroSDK.ReportPlay("PK", 1);
        game.FlushPublisher();
        game.FlushPublisher();
        game.Minimise(TimeSpan.Zero);

        // One reward with ad_watched at 1 gives two steps, Reward_0 and Reward_1, while the
        // interstitial logged at 0 gives only Inter_0. Banners have no funnel.
        Assert.Equal(
            ["monetize_iaa_Inter Inter_0", "monetize_iaa_Reward Reward_0", "monetize_iaa_Reward Reward_1"],
            publisher.Batched("funnel").Select(sent => sent["funnelName$", "action"])
        );
        // The types are 1 for an interstitial, 2 for a reward and 0 for a banner. The banner was
        // logged second but is expected last.
        Assert.Equal(["1 0.5", "2 1", "0 0.25"], publisher.Batched("ads").Select(sent => sent["type$", "adRev"]));
        // Status 4 marks a play given up. Single also fails if the tester's play was sent.
        Assert.Equal("1 Normal 4", publisher.Batched("level").Single()["currentLevel$", "difficulty$", "status$"]);
    }

    [Fact]
    public void APlayCutShortByClosingTheWindowIsReportedByTheNextRun()
    {
        using var publisher = new LoopbackPublisher();
        using var game = GameDriver.Launch(publisher.Options);
        game.StartToHome();
        game.GoLive();
        game.TakeOrder();
        game.Restart();
        game.StartToHome();
        // The report belongs to session 1, in which the play was cut short, although it arrives
        // during the second run.
        Assert.Equal("4 1", publisher.Batched("level").Single()["status$", "sessionId"]);
    }

    /// <summary>
    /// Both orders are tried, so each answer is given once on the first form and once as a change
    /// of mind.
    /// </summary>
    [Theory]
    [InlineData("BtnAllow", "BtnRefuse")]
    [InlineData("BtnRefuse", "BtnAllow")]
    public void ConsentIsAskedOnceAndCanBeChangedInTheSettings(string first, string second)
    {
        using var game = GameDriver.Launch(new() { Settings = { ["simulate_consent_required"] = true } });
        game.PassSplash();
        // The back key asks whether to quit, over the form, and the form waits for its answer.
        game.PressKey(Key.Back);
        game.Click("Cancel");
        game.Wait(1);
        // Attribution has no id until the form is answered; after that it gets one, whichever
        // answer was given.
        Assert.Null(ZephroAppsFlyerAndAdjust.AppsflyerID);
        Answer(first);
        Assert.NotNull(ZephroAppsFlyerAndAdjust.AppsflyerID);

        game.Restart();
        // Reaching home without touching a form shows that the stored answer was found and the
        // question not repeated.
        game.StartToHome();
        game.OpenSettings();
        game.Click("BtnPrivacy");
        Answer(second);

        void Answer(string button)
        {
            game.Click(button);
            // The stored consent text begins this way only after BtnAllow, so refusing later must
            // replace it.
            Assert.Equal(button == "BtnAllow", Preferences.GetString(ZephroUMP.TCF_TL_CONSENT).StartsWith("2~2878"));
        }
    }

    [Fact]
    public void AsShippedAndWithADamagedDataFileNothingIsAsked()
    {
        using var game = GameDriver.Launch();
        // The file is spoiled while the game is closed, so that the next start has to read text
        // that is not valid JSON and still complete its initialisation.
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "data/Sdk/Data.txt"), "\0{"));
        game.StartToHome();
        game.OpenSettings();
        Assert.True(ZephroMain.InitComplete);
        Assert.False(game.Sees("BtnPrivacy") || game.Sees("BtnAllow") || game.Sees("BtnUpdate"));
    }

    [Fact]
    public void AnOptionalUpdateCanBePutOff()
    {
        using var publisher = new LoopbackPublisher(
            LoopbackPublisher.Configuration((Minimum, ApplicationInfo.Version), (Target, "999.1"))
        );
        using var game = GameDriver.Launch(publisher.Options);
        game.PassSplash();
        game.Click("Later");
        game.StartToHome();
        game.GoLive();
    }

    /// <summary>
    /// Only web addresses are opened; a file or mail address must open nothing, which is written as
    /// null.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/scoopcast", "https://store.example/scoopcast")]
    [InlineData("", "https://store.example/store/apps/details?id=game.scoopcast")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("mailto:someone@store.example", null)]
    public void AForcedUpdateStaysAndOpensOnlyAWebPage(string address, string? opened)
    {
        using var publisher = new LoopbackPublisher(
            LoopbackPublisher.Configuration(
                (Minimum, 999),
                (Target, 999),
                ("f_core_popupUpdate_url_store_android", address)
            )
        );
        // A Brazilian device turns the window's texts into Portuguese, hence the button is clicked
        // as "Atualizar".
        var device = new LocalDevice { Culture = new CultureInfo("pt-BR") };
        var options = publisher.Options with { Prepare = app => app.Provide<IDevice>(device) };
        // This host is the base of the details link expected in the second case.
        options.Settings["store_host"] = "https://store.example";
        using var game = GameDriver.Launch(options);
        game.PassSplash();
        game.Click("Atualizar");
        game.PressKey(Key.Back);
        game.Wait(1);

        // SingleOrDefault gives null when no link was opened and throws if there were several.
        Assert.Equal(opened, game.Links.SingleOrDefault());
        // The window offers no way to postpone and must still cover the home screen after the back
        // key.
        Assert.False(game.Sees("BtnLater") || GameDriver.CanTouch(game.NodeNamed("BtnLive")));
    }

    // As shipped, no store is named: the update leads nowhere, and the player must still be able to leave.
    [Fact]
    public void AForcedUpdateWithNoStoreSaysSoAndCanStillBeQuit()
    {
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration((Minimum, 999)));
        using var game = GameDriver.Launch(publisher.Options);
        game.PassSplash();
        game.Click("BtnUpdate");
        game.Wait(0.5f);

        Assert.Empty(game.Links);
        var notice = game.NodeNamed("The store can't be opened from here. Get the new version where you got the game.");
        // The notice has to lie above the update window, which stays open and would otherwise hide
        // it.
        Assert.True(Layer.OrderOf(notice) > Layer.OrderOf(game.WaitFor<PopupUpdate>()));

        // Back asks whether to quit. Cancelling must lead back to the update window and not past
        // it; only the second time is quitting confirmed.
        game.PressKey(Key.Back);
        game.Click("Cancel");
        game.Wait(1);
        Assert.True(game.Sees("BtnUpdate"));
        game.PressKey(Key.Back);
        game.Click("Exit Now");
        Assert.True(game.App.QuitRequested);
    }
}
