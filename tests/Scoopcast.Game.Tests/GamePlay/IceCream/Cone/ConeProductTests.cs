/*
 * Checks which pictures a cone view shows as it is bitten and while it is being made. Both tests
 * start a game, reach home, build the view from a creation model through Show, then change it with
 * its setters. Shown turns the visible sprites into one line of text, back to front, so one string
 * comparison covers both which layers are drawn and their order.
 */
namespace Scoopcast.Game.Tests;

public class ConeProductTests
{
    [Fact]
    public void EachBiteLeavesLessUntilNothingShows()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var model = ConeMoves.PlainCone;
        model.toppingState = ToppingState.More;
        var view = Show(game, model, makingState: false);

        string[] stages =
        [
            "fan-wafer waffle milk confetti/more",
            "fan-wafer waffle milk-2 confetti-bitten/more",
            "waffle milk-3",
            "milk-4 waffle-bitten",
            "",
        ];
        foreach (var (bites, shown) in stages.Index())
        {
            // Index counts from zero but states from one, so the empty fifth entry is state 5, the
            // one where is_eaten must be true.
            view.SetState(bites + 1);
            Assert.Equal((shown, shown == ""), (Shown(view), view.is_eaten));
        }
    }

    [Fact]
    public void TheMakingDrawingChangesAloneAndSkipsWhatItCannotDraw()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var items = GameResourceManager.getInstance();
        var model = ConeMoves.PlainCone;
        model.creamIndexs = [];
        var view = Show(game, model, makingState: true);

        view.SetDeco(items.ConeDecoDatabase[1] with { position = DecorationPos.Middle });
        Assert.Equal("fan-wafer waffle confetti/enough", Shown(view));
        view.SetMakingState(false);
        Assert.Equal("waffle", Shown(view));

        var cream = items.ConeCreamDatabase[1];
        // With one sprite left the cream can be drawn for state 1 only; in state 2 it is left out
        // while the bitten topping still appears.
        view.SetIceCream(cream with { iceCreamSprites = [cream.iceCreamSprites[0]] });
        view.SetTopping(items.GetConeTopping(1), setAsLastState: false);
        Assert.Equal("waffle milk", Shown(view));
        view.SetState(2);
        Assert.Equal("waffle confetti-bitten/enough", Shown(view));

        model.cupIndex = 99;
        Assert.Null(ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState: false));
    }

    private static ConeIceCreamController Show(GameDriver game, IceCreamCreationModel model, bool makingState) =>
        game.Show(
            Assert.IsType<ConeIceCreamController>(
                ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState)
            )
        );

    /// <summary>The pictures from back to front, each without the folder of its kind.</summary>
    private static string Shown(ConeIceCreamController view) => string.Join(' ', PicturesIn(view.Node));

    /// <summary>
    /// A node with a sprite yields its name and its children are not visited; inactive children are
    /// skipped. Splitting into at most four parts keeps later slashes, so "a/b/c/confetti/more"
    /// gives "confetti/more". A name with fewer than three slashes would throw.
    /// </summary>
    private static IEnumerable<string> PicturesIn(Node node) =>
        node.Get<Picture>()?.Sprite is { } sprite
            ? [sprite.Name.Split('/', 4)[3]]
            : node.Children.Where(child => child.Active).SelectMany(PicturesIn);
}
