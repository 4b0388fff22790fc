namespace Scoopcast.Game.Tests;

public sealed class DeepLinkTests
{
    [Theory]
    [InlineData("scoopcast://open?Shop", GameFeature.Shop)]
    [InlineData("scoopcast://open?3", GameFeature.DailyLogin)]
    [InlineData("scoopcast://open?PK?more", GameFeature.PK)]
    [InlineData("scoopcast://open?shop", GameFeature.None)]
    [InlineData("scoopcast://open?99", GameFeature.None)]
    [InlineData("Shop", GameFeature.None)]
    public void ALinkWaitsForALateSubscriber(string link, GameFeature feature)
    {
        using var game = GameDriver.Bare(new() { Arguments = [link] });
        var manager = MyDeeplinkManager.getInstance();
        List<GameFeature> heard = [];
        manager.m_OnActiveDeeplink = heard.Add;
        manager.ActiveDeeplink();
        Assert.Equal([feature], heard);
    }

    [Fact]
    public void ALaunchLinkOpensItsFeatureOnceButNeverALockedOne()
    {
        using var game = GameDriver.Launch(new() { Arguments = ["scoopcast://open?Supermarket"] });
        game.StartToHome();
        game.Wait(1);
        Assert.Null(game.Find<PopupSupermarket>());

        game.StartAtLevel(2);
        game.Restart();
        game.StartToHome();
        game.WaitFor<PopupSupermarket>();
        PopupManager.Instance.HideAllPopups();
        game.Wait(2);
        Assert.Null(game.Find<PopupSupermarket>());

        DeepLinks.Current.Activate("scoopcast://open?Shop");
        game.WaitFor<PopupShop>();
    }
}
