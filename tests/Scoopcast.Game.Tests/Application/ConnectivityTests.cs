namespace Scoopcast.Game.Tests;

/// <summary>What the player meets when the network goes and comes back.</summary>
public sealed class ConnectivityTests
{
    [Fact]
    public void AnOfflineDeviceIsStoppedUntilContinueFindsANetwork()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.Network.SimulatesOffline = true;

        game.Until(() => PopupLoading.IsShowing);
        Assert.Equal(30, Time.RealNow, tolerance: 0.2f);
        game.WaitFor<PopupNoInternet>();
        Assert.Equal(36, Time.RealNow, tolerance: 0.2f);
        Assert.False(PopupLoading.IsShowing);

        game.Click("Continue");
        Assert.Null(game.Find<PopupNoInternet>());
        game.Network.SimulatesOffline = false;
        game.Wait(2.1f);

        Assert.Equal(0, PopupManager.Instance.GetVisiblePopupCount());
    }

    [Fact]
    public void TheOfflineSettingStopsTheGameSoonAfterLaunch()
    {
        using var game = GameDriver.Launch(new DriverOptions { Settings = { ["simulate_offline"] = true } });

        game.WaitFor<PopupNoInternet>(seconds: 7);
    }

    [Fact]
    public void AnOfflineLaunchReachesHomeBehindTheOverlay()
    {
        using var game = GameDriver.Launch(new DriverOptions { Settings = { ["simulate_offline"] = true } });
        game.PassSplash();
        game.Wait(1);

        Assert.True(PopupLoading.IsShowing);
        game.Click(game.NodeNamed("BtnLive").WorldRect.Center);
        game.Wait(1);
        Assert.Equal(HomeSubScreen.Home, GameScene.instance?.m_CurrentSubScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfflineSettingKeepsEveryRequestOnTheMachine(bool offline)
    {
        using var host = new LoopbackServer();
        var options = new DriverOptions { Settings = { ["simulate_offline"] = offline, ["use_asset_bundle"] = true } };
        string[] endpoints =
        [
            "api",
            "assets",
            "bundles",
            "country",
            "social_graph",
            "publisher_analytics",
            "publisher_config",
        ];
        foreach (string endpoint in endpoints)
            options.Settings["endpoint_" + endpoint] = host.Url;
        using var game = GameDriver.Launch(options);

        game.PassSplash();
        GameUtils.LoadHomeOfferIcon(game.Show(new Picture()), "starter");
        game.Wait(40);

        string sent = string.Join(' ', host.Requests.Select(request => request.Path).Distinct());
        Assert.True(offline == (sent == ""), "Sent: " + sent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckLeavesAnotherFlowsOverlayUp(bool offline)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.Network.SimulatesOffline = offline;
        PopupLoading.Show("Loading");

        game.Minimise(TimeSpan.Zero);
        game.Wait(7);

        Assert.True(PopupLoading.IsShowing);
        Assert.Equal(offline, game.Find<PopupNoInternet>() is not null);
    }
}
