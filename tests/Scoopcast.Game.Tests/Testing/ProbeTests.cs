/*
 * Checks the frame-rate profiler and a small bullet setup on a bare game. The tests advance the
 * frames themselves, through App.Tick with a chosen frame length, Step or key presses, and then
 * read counters, node rectangles or a velocity.
 */
namespace Scoopcast.Game.Tests;

public sealed class ProbeTests
{
    [Theory]
    [InlineData(29, FPSStatus.Bad, 10, 0)]
    [InlineData(40, FPSStatus.Warning, 0, 10)]
    [InlineData(50, FPSStatus.Medium, 0, 0)]
    [InlineData(55, FPSStatus.Good, 0, 0)]
    public void TheProfilerCountsSlowFramesButNotWhilePaused(int fps, FPSStatus status, int low, int warning)
    {
        using var game = GameDriver.Bare();
        var profiler = MyMiniProfiler.getInstance();
        profiler.Show();
        Assert.False(profiler.COLLECTING);

        Constants.TEST_MODE = true;
        // These sixty frames come before counting starts. Only the ten after StartCollectData are
        // counted, and the ten at time scale 0 add nothing.
        Play(frames: 60);
        profiler.StartCollectData();
        Play(frames: 10);
        Time.Scale = 0;
        Play(frames: 10);
        Assert.Equal((status, low, warning), (profiler.m_Status, profiler.m_CountLowFPS, profiler.m_CountWarningFPS));
        Assert.Contains($"{fps}/60", game.Texts);

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                game.App.Tick(1f / fps);
        }
    }

    [Fact]
    public void TheFrameRateStaysAtTheFootOfTheViewAndAboveTheLog()
    {
        using var game = GameDriver.Bare();
        Constants.TEST_MODE = true;
        var profiler = MyMiniProfiler.getInstance();
        profiler.StartCollectData();
        game.Step();
        var strip = game.NodeNamed("FrameRate");
        // Y grows upward, so the header's lower edge lies its own height below the top of the
        // screen.
        var header = new Rect(
            new Vector2(0, Screen.Height - UIHeader.Height),
            new Vector2(Screen.Width, UIHeader.Height)
        );
        Assert.False(strip.WorldRect.Overlaps(header));
        Assert.InRange(strip.WorldRect.Y, 0, 10);

        var log = DebugConsole.getInstance();
        log.Show();
        game.Step();
        Assert.False(strip.WorldRect.Overlaps(log.Node.Children[0].WorldRect));
        // With the log open the strip moves up to sit just above it, and it returns to the foot
        // once the log is hidden.
        Assert.InRange(strip.WorldRect.Y, DebugConsole.Height, DebugConsole.Height + 10);

        log.Hide();
        game.Step();
        Assert.InRange(strip.WorldRect.Y, 0, 10);
    }

    [Fact]
    public void TheBulletFliesWhereTheKeysAimIt()
    {
        using var game = GameDriver.Bare();
        var muzzle = new Node("Muzzle").At(0, 50);
        var pivot = game.Show(new Node("Pivot").Add(muzzle));
        var body = new FallingBody();
        game.Show(new Node("Bullet").With(body, new BouncingBullet(pivot, muzzle)));
        // Presses of X only aim and leave the bullet still. C fires it, and the sideways speed
        // shows that the aim took effect.
        for (int press = 0; press < 6; press++)
            game.PressKey(Key.X);
        Assert.Equal(0, body.Velocity.X);

        game.PressKey(Key.C);
        game.Step(2);
        Assert.Equal(7.5f, body.Velocity.X, 0.01f);
    }
}
