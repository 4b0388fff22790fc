/*
 * Tests what ends up on the screen: pictures and their settings, layers, captures, drawings read
 * from SVG, text, particles, and the making of sprite pixels. Most tests show nodes through a
 * GameDriver, render a frame and read its pixels; others work on a Sprite, ArtLibrary or
 * DrawingPack directly. Drawing builds a sprite from a few SVG shapes, and its pixels are made
 * when a frame or a call needs them, at the scale wanted. The last two rendering tests count the
 * bytes allocated by the thread while frames are drawn.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Scoopcast.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly GameDriver game = GameDriver.Bare();
    /// <summary>
    /// The circle touches the sides of its 100-unit square and leaves the corners empty.
    /// </summary>
    private readonly Sprite disc = Drawing("<circle cx='50' cy='50' r='50' fill='#f00'/>");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each case names a setting, a point measured from the middle of the screen with y upwards,
    /// and the colour expected there on a white background.
    /// </summary>
    [Theory]
    [InlineData("plain", 0, 0, 0xffff0000)]
    [InlineData("plain", 46, 46, 0xffffffff)]
    [InlineData("tinted", 0, 0, 0xff000000)]
    [InlineData("grey", 0, 0, 0xff4d4d4d)]
    [InlineData("faded", 0, 0, 0xffff8080)]
    [InlineData("zero scale", 0, 0, 0xffffffff)]
    [InlineData("filled up", 0, -10, 0xffff0000)]
    [InlineData("filled up", 0, 10, 0xffffffff)]
    [InlineData("filled round", 20, 0, 0xffff0000)]
    [InlineData("filled round", -20, 0, 0xffffffff)]
    [InlineData("sliced", 140, 0, 0xffff0000)]
    [InlineData("sliced", 95, 46, 0xffff0000)]
    [InlineData("shining", 0, 0, 0xffff8c8c)]
    [InlineData("bitten", 0, 0, 0xffffffff)]
    [InlineData("bitten", 18, 18, 0xffff0000)]
    [InlineData("shaped", 0, 0, 0xffff0000)]
    [InlineData("shaped", 18, 18, 0xffffffff)]
    [InlineData("under a lower order", 0, 0, 0xffff0000)]
    public void APictureIsDrawnAsItIsSet(string setting, int x, int y, uint expected)
    {
        var picture = new Picture(disc);
        // The holder is 40 wide while the picture keeps its 100. A mask on the holder therefore
        // has a radius of 20: the point (18, 18) is about 25 from the middle, outside the mask's
        // disc but inside the picture's.
        var holder = game.Show(new Node().Sized(40).Add(picture));
        // For "sliced", borders of 48 leave the corners unstretched, and x = 95 lies in the
        // stretched middle, where the disc reaches almost to the top. Stretched as a whole into an
        // ellipse of 300 by 100, the picture would be empty at (95, 46).
        Action change = setting switch
        {
            "tinted" => () => picture.Color = new Color(0, 1, 0),
            "grey" => () => picture.Grey = true,
            "faded" => () => holder.With(new FadeGroup { Alpha = 0.5f }),
            "zero scale" => () => holder.Scaled(0, 1),
            "filled up" => () => (picture.FillDirection, picture.FillAmount) = (FillDirection.Up, 0.5f),
            "filled round" => () => (picture.FillDirection, picture.FillAmount) = (FillDirection.Clockwise, 0.5f),
            "sliced" => () => picture.Sized(300, 100).Border = 48,
            "shining" => () => picture.Shine = 0.5f,
            "bitten" or "shaped" => () => holder.With(new Mask { Shape = disc, Inverted = setting == "bitten" }),
            "under a lower order" => () => game.Show(new Box(Color.Black).Fill().With(new Layer(-1))),
            _ => () => { },
        };
        change();

        using var frame = game.Render();
        // The frame is 640 by 1136 with rows counted downwards, so its middle is (320, 568) and y
        // is subtracted.
        var (seen, wanted) = (frame.GetPixel(320 + x, 568 - y), new SKColor(expected));
        // Blue is not compared; in each expected colour it equals green.
        Assert.True(Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) < 4, $"{seen}");
    }

    [Fact]
    public void ADrawingStaysSharpInALargeWindow()
    {
        game.Show(new Picture(Drawing("<rect width='50' height='100'/>")));
        // The drawing's black left half ends at the middle of the window, now x = 960. Pixels 959
        // and 960 are pure black and white only if the drawing is made afresh at three times the
        // size; stretched pixels would blur the edge.
        Screen.Resize(640 * 3, 1136 * 3);
        using var frame = game.Render();
        Assert.Equal((SKColors.Black, SKColors.White), (frame.GetPixel(959, 1704), frame.GetPixel(960, 1704)));
    }

    /// <summary>
    /// The box hides what is behind it only when it is fully opaque and leaves no gap at the edges.
    /// The graphic in front is drawn in all three cases, as it comes after the box.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1, 1, true)]
    public void WhatLiesBehindAnOpaqueFullScreenGraphicIsNotDrawn(float alpha, float gap, bool drawn)
    {
        var behind = game.Show(new Counted());
        var inFront = new Counted();
        game.Show(
            new Node().Fill().With(new Layer(1), new FadeGroup { Alpha = alpha }).Add(new Box(Red).Fill(gap), inFront)
        );
        game.Render().Dispose();
        Assert.Equal((drawn, true), (behind.WasDrawn, inFront.WasDrawn));
    }

    [Fact]
    public void ACaptureHoldsJustItsRectangle()
    {
        var box = game.Show(new Box(Red).Sized(40, 20).At(100, 200));
        // The rectangle is made 20 units taller than the box. World y runs upwards and picture
        // rows run downwards, so the added part is the white top half and the box is the red
        // bottom half.
        using var capture = Renderer.Current.Capture(box.Node.WorldRect with { Height = 40 });
        using var pixels = SKBitmap.Decode(capture.EncodePng());
        Assert.Equal((40, SKColors.White, SKColors.Red), (pixels.Width, pixels.GetPixel(5, 5), pixels.GetPixel(5, 35)));
        // A PNG cut short gives null rather than an exception.
        Assert.Null(Sprite.Decode("cut", capture.EncodePng().AsSpan(0, 70)));
    }

    [Fact]
    public void ACopyOutlivesItsCaptureWhichFailsPlainlyOnceFreed()
    {
        var box = game.Show(new Box(Red).Sized(40).At(100, 200));
        var capture = Renderer.Current.Capture(box.Node.WorldRect);
        // The copy has to be made while the capture still holds its pixels.
        using var copy = capture.Copy();
        capture.Dispose();
        var picture = game.Show(new Picture(copy).Sized(40).At(-100, 0));

        using (var pixels = SKBitmap.Decode(copy.EncodePng()))
            Assert.Equal(SKColors.Red, pixels.GetPixel(20, 20));
        game.Render().Dispose();
        picture.Sprite = capture;
        // Drawing the freed capture fails during the render, and the fault names the cause in its
        // message.
        var fault = Assert.Throws<GameFaultException>(() => game.Render());
        Assert.Contains(nameof(ObjectDisposedException), fault.Message);
    }

    [Fact]
    public void ASheetSharesPiecesThroughVariablesAndAcrossFiles()
    {
        string art = Directory.CreateDirectory(Path.Combine(game.DataFolder, "art", "sweets")).FullName;
        // This file lies one folder above the sheet that uses it. Its block is blue unless a use
        // sets --main to another colour.
        File.WriteAllText(
            $"{art}/../parts.svg",
            "<svg><rect id='block' width='4' height='4' fill='var(--main, #00f)'/></svg>"
        );
        File.WriteAllText(
            $"{art}/jars.svg",
            """
            <svg><symbol id="two" viewBox="-4 0 8 4">
              <use href="../parts.svg#block" x="-4" style="--main:#f00"/><use href="../parts.svg#block"/>
            </symbol></svg>
            """
        );
        using var library = new ArtLibrary(game.DataFolder);

        // Only the symbol is listed; the shared block can be used by the sheet but is no sprite of
        // its own.
        Assert.Equal(["sweets/jars/two"], library.Paths());
        using var pixels = SKBitmap.FromImage(library.Find("sweets/jars/two")?.ImageAt(1));
        // At scale 1 the view box of 8 by 4 is 8 pixels wide. The first use fills the left four in
        // red through its variable, and the second fills the right four in the default blue.
        Assert.Equal((SKColors.Red, SKColors.Blue), (pixels.GetPixel(1, 1), pixels.GetPixel(6, 1)));
        // The file exists, but Content.Find does not follow a path that leads out of the folder it
        // is given.
        Assert.Null(Content.Find(art, "../parts.svg"));
    }

    [Fact]
    public void APackedDrawingLooksAsItDoesWhenItIsRead()
    {
        const string Bitten = "food/donut/stage2";
        using var packed = new ArtLibrary(Content.Folder);
        using var unpacked = new ArtLibrary(Content.Folder, new DrawingPack("absent"));
        // Without the pack both libraries would read the same source, and the comparison would
        // prove nothing.
        Assert.True(File.Exists(Content.Find(DrawingPack.FileName)));
        Assert.Equal(Assert.IsType<Sprite>(unpacked.Find(Bitten)).EncodePng(), packed.Find(Bitten)?.EncodePng());
    }

    /// <summary>
    /// Known tags are removed, even an end tag that closes nothing, while an unknown tag or a lone
    /// "&lt;" stays as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b> <color=#f00>c</color><size=40>d</size>", "ab cd")]
    [InlineData("1 < 2 <blink>x</b>", "1 < 2 <blink>x")]
    public void MarkupIsReadButAnEscapedNameIsNot(string markup, string text)
    {
        Assert.Equal(text, RichText.Strip(markup));
        // Colored escapes what it wraps, so a name that contains markup or an entity comes back
        // from Strip as it was typed.
        Assert.Equal(markup + "&lt;", RichText.Strip(RichText.Colored(markup + "&lt;", Red)));
    }

    [Fact]
    public void TextWrapsBeforeItShrinks()
    {
        var label = game.Show(new Label("one scoop of every flavour", 30).Sized(220, 200));
        Assert.Equal(30, label.FittedFontSize);
        // More than 60 units high at size 30 means that the text has been broken into lines,
        // within the width of 220.
        Assert.True(label.TextSize is { X: <= 220, Y: > 60 });

        // With a height of 30 there is no room for those lines, so now the size has to fall.
        label.Sized(220, 30);
        Assert.True(label is { FittedFontSize: < 20, TextSize.X: <= 220 });
    }

    [Fact]
    public void ParticlesAreBornAtTheirRateAndDie()
    {
        var style = new ParticleStyle("ui/icons/star")
        {
            Rate = 20,
            Burst = 5,
            Life = 2,
        };
        var emitter = game.Show(new ParticleEmitter(style) { PlaysWhenShown = true });
        // In just over a second, 20 a second gives 20 particles, and the burst adds 5. The extra
        // 0.02 keeps the count from hanging on the exact moment of the twentieth.
        game.Wait(1.02f);
        emitter.Stop();
        Assert.Equal(25, emitter.Count);
        // Longer than a life of 2 seconds, so even the youngest particle is gone.
        game.Wait(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void AScreenOfNewPicturesIsWhollyDrawnInItsFirstFrame()
    {
        string[] colours = ["#f00", "#0f0", "#00f", "#ff0", "#0ff", "#f0f", "#800", "#080", "#008", "#880"];
        var pictures = colours.Select((_, i) => game.Show(new Picture().Sized(50).At(-250 + i * 55, 0))).ToList();
        // Every call sets new sprites that have no pixels yet, so calling it again makes the
        // second half of the test start from nothing too.
        void Paint()
        {
            for (int i = 0; i < colours.Length; i++)
                pictures[i].Sprite = Drawing($"<rect width='100' height='100' fill='{colours[i]}'/>");
        }
        Paint();

        // A window shows its last frame again while the pixels are made, all at once.
        using (var putOff = new SKBitmap(640, 1136))
        using (var canvas = new SKCanvas(putOff))
            Assert.Equal((false, true), (Renderer.Current.TryDraw(canvas), Renderer.Current.TryDraw(canvas)));

        // Asked for a whole frame, the renderer draws one at once.
        Paint();
        using var first = game.Render();
        game.Step();
        using var later = game.Render();
        for (int i = 0; i < colours.Length; i++)
            Assert.Equal(SKColor.Parse(colours[i]), first.GetPixel(75 + i * 55, 568));
        // Equal bytes show that the first frame held no temporary, rougher pictures.
        Assert.Equal(later.Bytes, first.Bytes);
    }

    [Fact]
    public void WhileManyPicturesGrowThoseBeyondTheFirstFewAreDrawnFromTheirLastSizeForAFrame()
    {
        // The six discs lie on top of each other, so the one seen is the last, which is beyond the
        // first few that get new pixels at once.
        var grown = new Node().Sized(50);
        for (int i = 0; i < 6; i++)
            grown.Add(new Picture(Drawing("<circle cx='50' cy='50' r='50'/>")).Sized(50));
        game.Show(grown);
        game.Render().Dispose();
        game.Step();

        // A disc 50 wide becomes 600 wide, with a radius of 300.
        grown.Scaled(12, 12);
        using var growing = game.Render();
        game.Step();
        using var grownUp = game.Render();
        // Stretched from its small pixels, the edge of the disc on top is blurred before it is sharp again.
        Assert.Equal((true, false), (IsBlurred(growing), IsBlurred(grownUp)));

        // Across the edge where it runs aslant, 300 pixels up and to the right of the middle.
        static bool IsBlurred(SKBitmap frame)
        {
            // At 45 degrees, 300 pixels out are about 212 across and 212 up. A sharp edge crosses
            // this row within a few grey pixels, while small pixels stretched twelve times leave
            // many more.
            int grey = 0;
            for (int x = 320 + 212 - 12; x <= 320 + 212 + 12; x++)
                grey += frame.GetPixel(x, 568 - 212).Red is > 16 and < 240 ? 1 : 0;
            return grey > 3;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PixelsMadeInTheBackgroundAreKeptWhenAskedForOrFreedWithTheirSprite(bool disposedMeanwhile)
    {
        var sprite = Drawing("<circle cx='50' cy='50' r='50'/>");
        sprite.MakeInBackground(2);
        // The background work may or may not have finished by now, and the outcome has to be the
        // same either way.
        if (disposedMeanwhile)
            sprite.Dispose();
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(10)));

        if (disposedMeanwhile)
        {
            Assert.Throws<ObjectDisposedException>(() => sprite.KnownRasterAt(2));
            return;
        }
        // 100 units at scale 2 are 200 pixels.
        Assert.Equal(200, sprite.KnownRasterAt(2)?.Image.Width);
        Assert.False(sprite.IsMakingAt(2));
        sprite.Dispose();
    }

    [Fact]
    public void ALargeSpriteMadeInStripsOnSeveralCoresLooksAsItDoesMadeWhole()
    {
        const string shapes =
            "<defs><radialGradient id='glow'><stop offset='0' stop-color='#fff'/>"
            + "<stop offset='1' stop-color='#f80' stop-opacity='0'/></radialGradient></defs>"
            + "<circle cx='50' cy='50' r='50' fill='url(#glow)'/><path d='M0 100L50 3 100 97z' fill='#08f' fill-opacity='.6'/>";
        // Two sprites of the same shapes, because a sprite keeps the pixels made for a scale and
        // the second way would otherwise find those of the first.
        var (inStrips, atOnce) = (Drawing(shapes), Drawing(shapes));
        Sprite.Rasterise([(inStrips, 9), (Drawing("<rect width='10' height='10'/>"), 1)]);
        atOnce.MakeInBackground(9);
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(10)));

        var (seen, wanted) = (inStrips.KnownRasterAt(9)!, atOnce.KnownRasterAt(9)!);
        Assert.Equal(wanted.Ink, seen.Ink);
        using var seenPixels = seen.Image.PeekPixels();
        using var wantedPixels = wanted.Image.PeekPixels();
        // A shape that a strip cuts is smoothed a shade differently along its edges, and nothing else differs.
        var striped = seenPixels.GetPixelSpan();
        var whole = wantedPixels.GetPixelSpan();
        int differing = 0,
            most = 0;
        for (int i = 0; i < whole.Length; i++)
        {
            int difference = Math.Abs(striped[i] - whole[i]);
            (differing, most) = (differing + (difference > 0 ? 1 : 0), Math.Max(most, difference));
        }
        // The limits are 12 of 255 steps for a byte and fewer than one byte in a thousand. A strip
        // put in the wrong place would exceed both.
        Assert.True(most <= 12 && differing < whole.Length / 1000, $"{differing} bytes differ, by up to {most}");
    }

    [Fact]
    public void ALargeDrawingThatIsMostlyClippedAwayIsTrimmedToItsInk()
    {
        // The circle is 3,000 units across, but the clip leaves only 40 by 30 of it, starting at
        // the origin.
        var document = Document(
            "<defs><clipPath id='small'><rect width='40' height='30'/></clipPath></defs>"
                + "<g clip-path='url(#small)'><circle r='1500' fill='#f00'/></g>"
        );
        using var whole = DrawingPack.Read(document);
        // The trimmed box may be up to 80 units too large, but must not cut into the ink.
        using var trimmed = Sprite.Trimmed("clipped", whole, new SKPoint(0, 0));
        // Found on a small picture of the whole, the ink is known to within a few units.
        Assert.InRange(trimmed.ViewBox.Width, 40, 120);
        Assert.InRange(trimmed.ViewBox.Height, 30, 110);
        Assert.InRange(trimmed.ViewBox.Left, -30, 0);
    }

    /// <summary>
    /// The scene joins what a game does in a usual frame: a shining picture, rich outlined text, a
    /// scrolled list, particles, a rig, a looping tween and a routine.
    /// </summary>
    [Fact]
    public void AFrameInWhichNothingIsCreatedAllocatesNothing()
    {
        var picture = new Picture(disc) { Color = Red, Shine = 0.5f };
        var label = new Label("<b>Sweet</b> shop") { Rich = true, OutlineWeight = 0.1f }.Snug();
        var list = new ScrollView(
            Axis.Vertical,
            new Node().With(new Column()).Add(picture, label, new Box(Red, 9).Sized(500))
        );
        var sparks = new ParticleEmitter(new("ui/icons/star") { Rate = 30, Speed = 50 }) { PlaysWhenShown = true };
        game.Show(new Node().With(new Layer(3), new FadeGroup()).Add(list.Sized(300), sparks, new Rig("hand")));
        picture.Sequence().Then(picture.TweenRotation(90, 0.2f)).Pause(0.1f).Loop();
        list.StartRoutine(Ticking());
        // The press is held from here on, so the moves within Frames drag the list.
        game.Press(Screen.Size / 2);

        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        Screen.Resize(64, 64);
        // The first frames may allocate while lists grow and pixels and glyphs are made; counting
        // begins after them.
        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // The window is 64 by 64 by now, so these points are near its middle, and y runs
                // from 30 to 33 and starts over.
                InputRouter.Current.Move(new Vector2(32, 30 + i % 4));
                game.App.Tick(GameDriver.FrameSeconds);
                Renderer.Current.Draw(canvas);
            }
        }

        static IEnumerator<Wait> Ticking()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void ACounterThatChangesEveryFrameAllocatesLittleMoreThanItsGlyphs()
    {
        // Three words of one style: they share one blob, and the label lays them out again in its own lists.
        string[] counts = ["12 340 views", "12 345 views"];
        var label = game.Show(new Label(counts[0]) { OutlineWeight = 0.1f }.Snug());
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Screen.Resize(64, 64);
        Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        // This is the average for a frame. At least 1 byte shows that the text really was laid out
        // again, and at most 200 leaves no room for new lists.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 1, 200);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Switches between two strings that already exist, so the test adds no text of its
                // own to the count.
                label.Text = counts[i % 2];
                game.App.Tick(GameDriver.FrameSeconds);
                Renderer.Current.Draw(surface.Canvas);
            }
        }
    }

    private static XElement Document(string shapes) =>
        XElement.Parse($"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>{shapes}</svg>");

    /// <summary>
    /// Each call gives a new sprite without pixels, and its document is read only when the function
    /// passed here is called.
    /// </summary>
    private static Sprite Drawing(string shapes) =>
        Sprite.FromDrawing("test", SKRect.Create(100, 100), () => DrawingPack.Read(Document(shapes)));

    /// <summary>
    /// Records whether the renderer reached this graphic. The flag is not reset, so an instance can
    /// tell about one render only.
    /// </summary>
    private sealed class Counted : Graphic
    {
        public bool WasDrawn { get; private set; }

        protected internal override void Draw(Painter painter, SKRect area) => WasDrawn = true;
    }
}
