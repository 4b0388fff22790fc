/*
 * Checks how pictures are packed into a shared page, and that text and boxes drawn from such
 * pictures look like those drawn directly. The first test works on a Skyline alone, with random
 * sizes that a seed makes repeatable. The second renders a scene through the GameDriver before and
 * after its changed text is pictured again, and compares the two frames.
 */
using SkiaSharp;

namespace Scoopcast.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 4, 60)]
    [InlineData(2, 30, 200)]
    [InlineData(3, 1, 500)]
    public void PlacesNeverOverlapAndStayOnThePage(int seed, int smallest, int largest)
    {
        const int side = 1024;
        var skyline = new Skyline(side);
        var random = new Random(seed);
        var taken = new List<SKRectI>();
        // Misses add up over the whole run; one refusal does not end it, as a smaller piece may
        // still fit.
        for (int misses = 0; misses < 20; )
        {
            var (width, height) = (random.Next(smallest, largest), random.Next(smallest, largest));
            // Place gives null when there is no room, and null does not match the pattern.
            if (skyline.Place(width, height) is not var (x, y))
            {
                misses++;
                continue;
            }
            var place = SKRectI.Create(x, y, width, height);
            Assert.True(SKRectI.Create(side, side).Contains(place), $"{place}");
            Assert.DoesNotContain(taken, other => other.IntersectsWith(place));
            taken.Add(place);
        }
        // Packed from the top, a full page leaves little unused.
        Assert.True(taken.Sum(place => (long)place.Width * place.Height) > side * side * 0.6);

        // Once cleared, the page takes a piece of its full size at the origin, and then not even
        // one pixel.
        skyline.Clear();
        Assert.Equal((0, 0), skyline.Place(side, side));
        Assert.Null(skyline.Place(1, 1));
    }

    [Fact]
    public void TextAndBoxesLookTheSameFromTheirPictures()
    {
        var label = new Label("Sweet", 34)
        {
            Rich = true,
            OutlineWeight = 0.12f,
            OutlineColor = Color.Black,
        };
        game.Show(
            new Node()
                .Sized(400, 300)
                .Add(
                    new Box(new Color(0.9f, 0.4f, 0.5f), 24).Outlined(Color.Black, 5).Sized(300, 90).At(0, 80),
                    label.Colored(new Color(1, 0.8f, 0.2f)).Sized(380, 80).At(0, -60)
                )
        );
        // Text is pictured from its first look, and drawn afresh for a while once it has changed.
        game.Render().Dispose();
        label.Text = "Sweet <b>shop</b> 123";
        using var afresh = game.Render();
        game.Wait(2);
        using var pictured = game.Render();

        // A picture lands on whole pixels, so the edges of letters may move by up to half a pixel, but no more.
        var (near, total) = (0, 0);
        // Ink is how far a pixel is from white: 0 for white, 765 (3 × 255) for black. The sums
        // ignore small shifts but show a picture that is too light or too dark.
        var (inkAfresh, inkPictured) = (0L, 0L);
        for (int y = 300; y < 840; y++)
        {
            for (int x = 100; x < 540; x++)
            {
                var (a, b) = (afresh.GetPixel(x, y), pictured.GetPixel(x, y));
                int difference = Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                near += difference < 24 ? 1 : 0;
                total++;
                (inkAfresh, inkPictured) = (
                    inkAfresh + 765 - a.Red - a.Green - a.Blue,
                    inkPictured + 765 - b.Red - b.Green - b.Blue
                );
            }
        }
        // 440 × 540 are 237,600 pixels, so fewer than 3,564 may differ by 24 or more.
        Assert.True(near > total * 0.985, $"{total - near} of {total} pixels differ");
        Assert.InRange(inkPictured, inkAfresh * 0.99, inkAfresh * 1.01);
    }
}
