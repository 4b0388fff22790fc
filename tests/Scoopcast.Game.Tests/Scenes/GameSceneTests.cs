namespace Scoopcast.Game.Tests;

/// <summary>The main scene's sub-screens and the ways between them.</summary>
public sealed class GameSceneTests
{
    [Theory]
    [InlineData("BtnLive", "BtnDecoration", HomeSubScreen.BeginLive)]
    [InlineData("BtnDecoration", "BtnLive", HomeSubScreen.Decoration)]
    public void FurtherClicksDuringATransitionAreIgnored(string button, string other, HomeSubScreen expected)
    {
        using var game = GameDriver.Launch();
        var scene = game.StartToHome();
        var (place, otherPlace) = (game.Reach(button), game.Reach(other));

        game.Click(place);
        game.Click(place);
        game.Click(otherPlace);
        scene.OnClickToBeginLive();
        game.Until(() => scene.m_CurrentSubScreen == expected, seconds: 0.5f);
        scene.ResetToMain();
        game.Wait(1);

        Assert.Equal(HomeSubScreen.Home, scene.m_CurrentSubScreen);
        Assert.Equal(place, game.Reach(button));
    }

    [Fact]
    public void TheHandPointsAtLiveUntilTheFirstIceCreamIsBegun()
    {
        using var game = GameDriver.Launch();
        var scene = game.StartToHome();
        game.GoLive();
        scene.ResetToMain();
        Assert.True(scene.m_TutHandFirstPlay.IsRunning);

        GameDataManager.getInstance().GenerateRecommendData();
        scene.OnClickMakingIceCream();
        Assert.False(scene.m_CharacterPanel.IsRunning);
        game.Restart(crash: true);

        Assert.False(game.StartToHome().m_TutHandFirstPlay.IsRunning);
    }

    [Fact]
    public void EscapeAsksToQuitOnlyOnAClearHome()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenSettings();

        foreach (bool asks in (bool[])[false, true, false, true])
        {
            game.PressKey(Key.Back);
            game.Wait(1);
            Assert.Equal(asks, game.Sees("Do you want to exit?"));
        }
        Assert.False(game.App.QuitRequested);
        game.Click("Exit Now");

        Assert.True(game.App.QuitRequested);
    }
}
