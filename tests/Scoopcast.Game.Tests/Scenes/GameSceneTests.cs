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

    // Nothing made means nothing for the collector: the only frames that may allocate are those in which a rig
    // starts an animation, which makes its track entry.
    [Fact]
    public void AFrameAtRestAtHomeAllocatesNothingWhileDrawn()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y));
        var rigs = game.FindAll<Rig>();
        var entries = new TrackEntry?[rigs.Count * Rig.TrackCount];
        long ticked = 0;
        game.FramePlayed += cost => ticked = cost.Bytes;
        var (allocating, starts) = (new List<string>(), 0);

        // Long enough for the half-minute checks. The first seconds draw each picture at the sizes that the arriving buttons pass through.
        for (int frame = -300; frame < 1900; frame++)
        {
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Current.Draw(surface.Canvas);
            long drawn = GC.GetAllocatedBytesForCurrentThread() - before;
            if (StartedAnimation())
                starts++;
            else if (frame >= 0 && ticked + drawn > 0)
                allocating.Add($"frame {frame}: {ticked} B ticking, {drawn} B drawing");
        }

        Assert.Empty(allocating);
        Assert.InRange(starts, 7, 40);

        bool StartedAnimation()
        {
            bool started = false;
            for (int i = 0; i < entries.Length; i++)
            {
                var current = rigs[i / Rig.TrackCount].Current(i % Rig.TrackCount);
                started |= current != entries[i];
                entries[i] = current;
            }
            return started;
        }
    }
}
