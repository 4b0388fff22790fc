/*
 * Exercises the static helpers for files, pictures, parsing, names and the node tree, as well as
 * the recycler of copies. The tests for pure functions are tables of input and result, with
 * malformed and out-of-range values among them. The tree tests build a few nodes, call a helper
 * and then step the game, because destroyed nodes leave the tree only at the next step. A bare
 * driver is enough, as no saved player is needed.
 */
namespace Scoopcast.Game.Tests;

public sealed class GameHelperTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TextsAndPicturesComeBackFromThePlayersFolder()
    {
        // Starts from an empty image cache, so the picture read back below must be the one stored
        // by this test.
        MyUtils.ClearAllCachedImages();
        Assert.Null(MyUtils.ReadStringFromFile("login_data"));

        MyUtils.SaveStringToFile("açaí", "login_data");
        MyUtils.CacheImage(Sprite.Load("ui/icons/gold"), "https://example.org/a.png");
        Assert.Equal("açaí", MyUtils.ReadStringFromFile("login_data"));
        Assert.Equal(new Vector2(64), MyUtils.LoadImageCache("https://example.org/a.png")?.Size);
        // A save that cannot be carried out answers false instead of throwing.
        Assert.False(MyUtils.SaveStringToFile("text", "Data/login_data", "below_a_file"));

        MyUtils.ClearAllCachedImages();
        Assert.Null(MyUtils.LoadImageCache("https://example.org/a.png"));
    }

    [Fact]
    public void APictureNameCannotLeadOutOfTheContent()
    {
        // The file really exists and the relative path leads to it, so the null below comes from
        // refusing the path and not from a missing picture.
        File.WriteAllText(Path.Combine(game.DataFolder, "outside.svg"), "<svg viewBox='0 0 9 9'/>");
        string way = Path.GetRelativePath(
            Path.Combine(Content.Folder, "art"),
            Path.Combine(game.DataFolder, "outside")
        );

        Assert.NotNull(GameUtils.LoadImage("", "Images/UI/icon_skip_ads_token"));
        Assert.Null(GameUtils.LoadImage("", way));
    }

    /// <summary>
    /// Halves go away from zero on both sides: 15 / 10 = 1.5 gives 2, and -1.5 gives -2. A step of
    /// zero gives tile 0.
    /// </summary>
    [Theory]
    [InlineData(14, 10, 1)]
    [InlineData(15, 10, 2)]
    [InlineData(0, 10, 0)]
    [InlineData(0, 0, 0)]
    // In single precision 0.25 lies a little short of half-way between 0.2 and 0.3.
    [InlineData(0.25f, 0.1f, 2)]
    public void APositionFallsOnItsTileWithHalfWayFurtherOut(float v, float step, float tile) =>
        Assert.Equal(new Vector2(tile, -tile), GameUtils.PosToTile(new Vector2(v, -v), step));

    [Theory]
    [InlineData("42FF00", 0x42ff00)]
    [InlineData("#42FF00", 0x42ff00)]
    [InlineData("mint", 0)]
    [InlineData(null, 0)]
    public void AnyTextGivesAColour(string? text, int rgb) => Assert.Equal(Color.Rgb(rgb), MyUtils.ParseColor(text));

    /// <summary>
    /// As text "3_2" would come after "3_10"; as numbers 2 comes before 10. Equal missions are not
    /// later, any readable one is later than an empty one, and an unreadable first one is not
    /// later.
    /// </summary>
    [Theory]
    [InlineData("3_2", "3_10", false)]
    [InlineData("4_0", "3_10", true)]
    [InlineData("3_2", "3_2", false)]
    [InlineData("3_2", "", true)]
    [InlineData("x_1", "3_1", false)]
    public void MissionsAreComparedAsNumbers(string first, string second, bool later) =>
        Assert.Equal(later, MyUtils.CompareMission(first, second));

    /// <summary>
    /// Values outside the table, here -1 and 15, share one fallback colour and an empty name.
    /// Rarity 11 has a colour of its own but no short name.
    /// </summary>
    [Theory]
    [InlineData(-1, "556a75", "")]
    [InlineData(5, "FF00DC", "Epic2")]
    [InlineData(9, "FFF853", "Legen3")]
    [InlineData(11, "0a142d", "")]
    [InlineData(15, "556a75", "")]
    public void RaritiesHaveColoursAndShortNames(int rarity, string colour, string name) =>
        Assert.Equal((colour, name), (GameUtils.GetHexColorQuality(rarity), GameUtils.GetShortTextQuality(rarity)));

    [Fact]
    public void ARandomNameDrawsNothingFromTheGamesOwnRolls()
    {
        // Has the seed of the game's generator, so their next numbers agree only if nothing was
        // drawn in between.
        var twin = new Random(new DriverOptions().Seed);

        string name = MyUtils.RandomName();

        Assert.Matches("^[A-Za-z0-9]{8}$", name);
        Assert.Equal(twin.Next(), Chance.Generator.Next());
    }

    [Fact]
    public void ClearingAContainerKeepsItsHiddenChildrenEvenWhileItIsHidden()
    {
        var kept = new Node().Hidden();
        var list = game.Show(new Node().Hidden().Add(new Node(), kept, new Node()));

        MyUtils.RemoveAllChildrenObject(list);
        // Removal is put off until the next step, so code that counts the children right after the
        // call still sees the old ones.
        Assert.Equal(3, list.Children.Count);
        game.Step();
        Assert.Equal([kept], list.Children);
    }

    [Fact]
    public void ClearingByTypeSparesHiddenObjectsAndFindingByNameSeesThem()
    {
        var (marked, hidden) = (new Node().With(new Marker()), new Node().Named("hidden").With(new Marker()).Hidden());
        var holder = game.Show(new Node().Named("holder").Add(marked, new Node().Hidden().Add(hidden)));
        var loose = game.Show(new Node().With(new Marker()));

        // Passing null searches the whole tree, which is why the loose node outside the holder
        // goes too.
        MyUtils.RemoveAllChildrenObject<Marker>(null);
        game.Step();
        Assert.Equal(
            (true, true, false, false),
            (marked.IsDestroyed, loose.IsDestroyed, hidden.IsDestroyed, holder.IsDestroyed)
        );
        // The search by name goes into hidden branches and also considers the node it starts from.
        Assert.Equal(
            (hidden, holder),
            (MyUtils.getChildObject(holder, "hidden"), MyUtils.getChildObject(holder, "holder"))
        );
    }

    [Fact]
    public void OneRectangleIsFittedOverAnotherAcrossTheTree()
    {
        var target = new Node().Sized(80, 40).Docked(Anchor.TopLeft, 10, -20);
        var cover = new Node().Fill();
        game.Show(new Node().Sized(300).At(50, 70).Scaled(2).Add(target));
        game.Show(new Node().Sized(200).At(-90, 0).Scaled(0.5f).Add(cover));

        // The parents are scaled by 2 and 0.5, so sizes cannot simply be copied: 80 by 40 is 160
        // by 80 in the world, which is 320 by 160 in the cover parent's units.
        MyUtils.FitTo(cover, target);

        Assert.Equal(target.WorldRect, cover.WorldRect);
        Assert.Equal(new Rect(90, 238, 160, 80), MyUtils.RectTransformToScreenSpace(cover));
    }

    [Fact]
    public void BinsReuseTheirCopiesAndOnlyPersistentOnesOutliveAScene()
    {
        Template coin = new("Coin", () => new Node()),
            spark = new("Spark", () => new Node());
        Recycler.AddBin(coin, 1, persistent: true, hardLimit: 1);
        Recycler.AddBin(spark, 1);

        var first = Assert.IsType<Node>(Recycler.Take(coin));
        // The hard limit of 1 is reached while the first copy is out, so there is none to hand
        // over.
        Assert.Null(Recycler.Take(coin));
        Recycler.ReturnAfter(first, 0.5f);
        // The copy has to be back in its bin before the scene changes, or the later Take could not
        // return it.
        game.Wait(0.5f);
        Scenes.Load(Scenes.ActiveName);
        game.Step();
        Assert.Same(first, Recycler.Take(coin));

        var stray = Assert.IsType<Node>(Recycler.Take(spark));
        Recycler.Return(stray);
        game.Step();
        // The spark bin went with the old scene, so a returned copy has nowhere to wait and is
        // destroyed.
        Assert.True(stray.IsDestroyed);
    }

    private sealed class Marker : Component;
}
