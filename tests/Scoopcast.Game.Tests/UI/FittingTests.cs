/*
 * Checks the components that fit the picture to the screen: camera width, canvas matching, a
 * picture's cover size and a following camera. xUnit builds a new instance for each test case, so
 * each gets a driver of its own, which Dispose ends. The tests put a component on the node of the
 * thing it drives, show that node, then make a call or run some frames and read the result.
 */
namespace Scoopcast.Game.Tests;

public sealed class FittingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected pairs keep width = 2 * size * x / y: for 1080 by 1920 that is 2 * 7.974637 *
    /// 0.5625 = 8.971467.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 8.971467, 7.974637)]
    [InlineData(1536, 2048, 11.98125, 7.9875)]
    public void TheCameraKeepsItsWidthOnLongScreensAndFitsAgainAfterAResize(int x, int y, double width, double size)
    {
        var camera = new Camera();
        var fit = new FitCamera(camera);
        game.Show(new Node().With(camera, fit));

        fit.SetupCameraSize(new Vector2(x, y));
        Assert.Equal(width, fit.widthToBeSeen, 1e-4);
        Assert.Equal(size, camera.OrthographicSize, 1e-4);

        Screen.Resize(900, 700);
        Assert.Equal(9, fit.widthToBeSeen, 1e-4);
    }

    /// <summary>
    /// Width over height is about 0.563, 0.6 and 0.65 here, and the middle case takes its 0.5 from
    /// m_MT_Medium.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, 0)]
    [InlineData(600, 1000, 0.5)]
    [InlineData(650, 1000, 1)]
    public void TheCanvasMatchesTheSideThatTheScreensShapeAsksFor(int x, int y, float match)
    {
        var scaler = new CanvasScaler();
        var chooser = new MyCanvasScaler { m_MT_Medium = MatchType.Middle };
        game.Show(new Node().With(scaler, chooser));

        chooser.UpdateCanvasScaler(new Vector2(x, y));

        Assert.Equal(match, scaler.Match);
    }

    [Fact]
    public void APictureCoversItsParentInItsOwnShapeUnlessItHasNoSprite()
    {
        var coin = game.Show(Theme.Icon("gold").With(new MyImageAspectRatioScaler()));
        var blank = game.Show(new Picture().Sized(10).With(new MyImageAspectRatioScaler()));
        game.Step();

        Assert.Equal((new Vector2(Screen.Height), new Vector2(10)), (coin.Node.Size, blank.Node.Size));
    }

    [Fact]
    public void TheFollowerCatchesUpAndThenRestsWhileTheTargetIsInTheDeadZone()
    {
        var target = new Node().At(300, 200);
        var follower = new MyCamera2DFollow();
        game.Show(new Node().With(new Camera { Subject = game.Show(new Node().Add(target)) }, follower));
        follower.SetOffsetZ(0, Screen.Width, Screen.Height);
        follower.StartFollow(target, useTargetOffset: false);
        game.Wait(3);
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, target.Position), 0.2);

        target.At(400, 300);
        game.Wait(3);
        // The target moved by 100 on both axes, yet only x was caught up; the 100 left over in y
        // lies within the dead zone.
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2 + new Vector2(0, 100), target.Position), 0.2);
    }
}
