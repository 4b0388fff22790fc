/*
 * Checks that a viewer's donation bubble pays at most once and reports its end once, whether it is
 * clicked, ignored or shut by force. Each test gets a new game with an open bubble worth 700 gold;
 * reports counts the calls of m_OnDone, and SavedGold reads the database instead of memory.
 */
namespace Scoopcast.Game.Tests;

public sealed class ViewerDonateTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch();
    private readonly ViewerDonate bubble;
    private int reports;

    public ViewerDonateTests()
    {
        game.StartToHome();
        bubble = game.Show(new ViewerDonate { m_GoldDonate = 700, m_OnDone = () => reports++ }.With(new Layer(50)));
        bubble.Activate();
    }

    private string SavedGold => game.Sql("select gold from DBGameData");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkippedAdLeavesItOpenUntilItRunsOut()
    {
        game.Click("BtnDonate");
        game.SkipAd();
        Assert.True(bubble.IS_ACTIVE);

        game.Wait(11);

        Assert.Equal((1, "0", false), (reports, SavedGold, bubble.Node.Active));
    }

    /// <summary>
    /// With 9.5 s the bubble's time runs out while the ad is open, and the watched ad must still
    /// pay. The click afterwards must neither pay nor open another ad.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9.5f)]
    public void ItPaysOnceAndReportsOnceHoweverOftenAndLateItIsClicked(float clickAfter)
    {
        game.Wait(clickAfter);
        bubble.OnClickReceive();
        bubble.OnClickReceive();
        game.Wait(2);
        game.WatchAd();
        bubble.OnClickReceive();
        game.Wait(11);

        Assert.Equal((1, "700", false), (reports, SavedGold, game.IsShowingAd()));
    }

    [Fact]
    public void AClickWhileItClosesPaysNothingEvenWithoutAds()
    {
        DBHelper.GameData.data.skip_ads_token = 5;
        var place = game.Reach("BtnDonate");

        // The first click spends one token in place of an ad, 5 to 4; the second falls while the
        // bubble closes.
        game.Click(place);
        game.Click(place);
        game.Wait(1);

        Assert.Equal((1, "700", 4), (reports, SavedGold, DBHelper.GameData.data.skip_ads_token));
    }

    [Fact]
    public void ForcingItShutTellsNobodyEvenWhileItCloses()
    {
        // It has run out but has not reported yet, so forcing it shut now must cancel the report.
        game.Until(() => !bubble.IS_ACTIVE);
        bubble.ForceDeactivate();
        game.Wait(1);

        Assert.Equal(0, reports);
    }
}
