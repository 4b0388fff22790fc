using SkiaSharp;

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

    // A window hands on together the taps made during one long frame, and they come one a frame after it.
    [Theory]
    [InlineData(GameFeature.PK, "PopupPK/Btn_ready")]
    [InlineData(GameFeature.Supermarket, "Doors")]
    public void TapsMadeBeforeAModeOpenedPlayNoPartInIt(GameFeature mode, string firstStep)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4);

        game.Taps(game.Reach($"Btn{mode}"), 12);
        game.Wait(1);
        Assert.True(game.Sees(firstStep));
        Assert.Null(game.Find<MakeIceCreamController_PK>());

        game.Click(firstStep);
        game.Until(() => !game.Sees(firstStep));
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

    // Nothing made means nothing for the collector, not even when the little wheel starts a turn or the banner goes on
    // to its next mode.
    [Fact]
    public void AFrameAtRestAtHomeAllocatesNothingWhileDrawn()
    {
        using var game = GameDriver.Launch();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y));
        var allocating = new List<string>();
        bool atRest = false;
        int frame = 0;
        // Every frame is drawn from the start, as the window does.
        game.FramePlayed += cost =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Current.Draw(surface.Canvas);
            long drawn = GC.GetAllocatedBytesForCurrentThread() - before;
            if (atRest && cost.Bytes + drawn > 0)
                allocating.Add($"frame {frame}: {cost.Bytes} B ticking, {drawn} B drawing");
            frame++;
        };
        game.StartToHome();
        var wheel = (Rig)game.FindAll<ButtonLuckyWheel>().Single().image;
        var banner = App.Footer.GetAllInChildren<BannerAd>().Single();
        var (firstCampaign, turns, lastTurn) = (banner.Campaign, 0, wheel.Current(0));

        // Past the banner's first change. The first seconds draw each picture at the sizes that the arriving buttons pass through.
        game.Wait(5);
        (atRest, frame) = (true, 0);
        for (int step = 0; step < 2700; step++)
        {
            game.Step();
            if (wheel.Current(0) != lastTurn)
                (turns, lastTurn) = (turns + 1, wheel.Current(0));
        }

        Assert.Empty(allocating);
        Assert.InRange(turns, 10, 20);
        Assert.NotEqual(firstCampaign, banner.Campaign);
    }
}
