namespace Scoopcast.Game.Tests;

/// <summary>The checks for a weak device, and the report at quitting.</summary>
public sealed class ApplicationManagerTests
{
    [Theory]
    [InlineData(0.1f, 4095, 250, true)]
    [InlineData(0.11f, 4096, 251, false)]
    [InlineData(-1f, 4096, 251, false)]
    public void ADeviceIsLowUpToItsThresholds(float battery, int totalMb, int freeMb, bool low)
    {
        using var game = GameDriver.Bare();
        (game.Device.BatteryLevel, game.Device.TotalMemoryMb, game.Device.FreeMemoryMb) = (battery, totalMb, freeMb);

        Assert.Equal(low, ApplicationManager.CheckIsLowBattery());
        Assert.Equal(low, ApplicationManager.CheckIsLowDevice());
        Assert.Equal(low, ApplicationManager.CheckIsLowMem());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingReportsAPlayThatIsUnderWay(bool playing)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        GameDataManager.getInstance().m_GameMode = GameMode.SuperMarket;
        (InGameManager.IS_PLAYING, InGameManager.TIME_START_PLAY) = (playing, Time.Now);
        game.Wait(3.9f);

        game.App.Quit();

        var reports = game.AnalyticsEvents().Where(logged => logged.Name == "play_time_mode");
        Assert.Equal(
            playing ? [("SuperMarket", "3")] : [],
            reports.Select(report => (report["placement"], report["total_time_play"]))
        );
    }
}
