using SkiaSharp;

namespace Scoopcast.Game.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void EachRequestGetsItsOwnPictureOfTheFrameAsItEnds()
    {
        using var game = GameDriver.Bare();
        var box = game.Show(new Box(Palette.Mint).Docked(Anchor.BottomLeft, 100.7f, 200.2f).Sized(300.2f, 300.7f));
        var pictures = new List<Sprite>();

        ScreenCapture.getInstance().CaptureScreen_Rectangle(box, pictures.Add);
        ScreenCapture.getInstance().CaptureScreen(null);
        ScreenCapture.getInstance().CaptureScreen(pictures.Add);
        box.Color = Color.Rgb(0x102030);
        game.Step();

        Assert.Equal([new Vector2(300), Screen.Size], pictures.Select(picture => picture.Size));
        using var pixels = SKBitmap.Decode(pictures[0].EncodePng());
        Assert.All([pixels.GetPixel(1, 1), pixels.GetPixel(298, 298)], pixel => Assert.Equal(0xff102030, pixel));
    }

    [Fact]
    public void SharingOverwritesTheWorkingFileButKeepsEveryPhoto()
    {
        using var game = GameDriver.Bare();
        int shares = 0;

        for (int i = 0; i < 2; i++)
            LayoutShareImage.showLayoutShare(Sprite.Load("ui/icons/gold"), () => shares++).OnClickShare();

        Assert.Equal(2, shares);
        Assert.Equal(
            ["Scoopcast-1.png", "Scoopcast-2.png", "ScreenShot.png"],
            Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void APhotoThatCannotBeSavedIsReported()
    {
        using var game = GameDriver.Bare();
        File.WriteAllText(Path.Combine(game.DataFolder, "photos"), "in the way");
        var panel = LayoutShareImage.showLayoutShare(Sprite.Load("ui/icons/gold"));

        game.Click("Btn_share");
        game.Wait(3.1f);

        Assert.True(game.Sees("The photo could not be saved."));
        Assert.False(panel.IsAlive());
    }
}
