/*
 * Draws the items of cups and cones in bulk, without playing the steps that make them. Cups and
 * Cones each hand Draw a list of categories and a recipe function that turns a number into a
 * complete model. Draw fills one popup with order cards and a second with the product at each
 * stage of being eaten. Nth picks the items and wraps round, so a recipe exists for any n from
 * zero up, however short a category is.
 */
using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Driver;

/// <summary>Every cup and cone item on the small order card, and what each bite leaves of the products.</summary>
public static class ItemTour
{
    private const int Columns = 3;
    /// <summary>
    /// Each product is drawn in states 1 to 4, one column for each.
    /// </summary>
    private const int EatStages = 4;

    [Tour("cup-items")]
    public static void Cups(Tour tour) =>
        Draw(
            tour,
            IceCreamType.Basic,
            [Cup, Ingredient, Siro, Decoration, Topping],
            n => new IceCreamCreationModel
            {
                cupIndex = Nth(Cup, n),
                creamIndexs =
                [
                    .. Enumerable.Range(0, IceCreamController.SlotCount).Select(slot => Nth(Ingredient, n + 3 * slot)),
                ],
                siroIndex = Nth(Siro, n),
                leftDecoIndex = Nth(Decoration, n, DecorationPos.Left),
                middleDecoIndex = Nth(Decoration, n, DecorationPos.Middle),
                rightDecoIndex = Nth(Decoration, n, DecorationPos.Right),
                toppingIndex = Nth(Topping, n),
            }
        );

    [Tour("cone-items")]
    public static void Cones(Tour tour) =>
        Draw(
            tour,
            IceCreamType.Cone,
            [Cone, Cone_Ingredient, Cone_Decoration, Cone_Topping],
            n => new IceCreamCreationModel
            {
                cupIndex = Nth(Cone, n),
                creamIndexs = [Nth(Cone_Ingredient, n)],
                leftDecoIndex = Nth(Cone_Decoration, n, DecorationPos.Left),
                rightDecoIndex = Nth(Cone_Decoration, n, DecorationPos.Right),
                toppingIndex = Nth(Cone_Topping, n),
            }
        );

    /// <summary>As many cards as the largest category has items, so that each item is on one at least.</summary>
    private static void Draw(
        Tour tour,
        IceCreamType kind,
        IceCreamMaterialCategory[] categories,
        Func<int, IceCreamCreationModel> recipe
    )
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var session = GameDataManager.getInstance();
        var items = GameResourceManager.getInstance();
        // The mode is set before any card is built, so that the cards and the recipes are of the
        // same kind.
        session.m_MakeIceCreamMode = kind;

        var cards = game.Show(new Box(Palette.Mint).AsPopup());
        for (int n = 0; n < categories.Max(category => items.GetItems(category).Count()); n++)
        {
            // SetRecommend takes no recipe, so the session data must hold this card's recipe
            // before the call.
            session.m_RecommendedIceCreamData = new() { iceCreamModel = recipe(n), avatar = items.GetRandomAvatar() };
            // Three cards to a row, at x -200, 0 and 200, with rows 270 apart. Card 4, for
            // example, lands in the middle of the second row, at (0, 135).
            cards
                .Node.AddChild(new RecommendIceCreamObject().At((n % Columns - 1) * 200, 405 - n / Columns * 270))
                .SetRecommend();
        }
        game.Step();
        tour.Shot(game, "cards");

        cards.Hidden();
        var bites = game.Show(new Box(Palette.Panel).AsPopup());
        // The first category holds the cups or cones, and n stays below its count, so each of them
        // gets one row.
        for (int n = 0; n < items.GetItems(categories[0]).Count(); n++)
        {
            for (int stage = 1; stage <= EatStages; stage++)
            {
                BaseIceCream? view =
                    kind == IceCreamType.Cone
                        ? ConeIceCreamController.GetIceCreamControllerFromModel(recipe(n), makingState: false)
                        : IceCreamController.GetIceCreamControllerFromModel(recipe(n));
                // Both factories may return null. Throwing makes the tour fail instead of leaving
                // a gap in the picture.
                if (view is null)
                    throw new DriverException("The recipe cannot be drawn.");
                // The four stages sit at x -237, -79, 79 and 237, evenly about the centre.
                bites.Node.AddChild(view.At(stage * 158 - 395, 380 - n * 185).Scaled(0.42f)).SetState(stage);
            }
        }
        game.Step();
        tour.Shot(game, "bites");
    }

    /// <summary>Counts through a category, and starts again after its last item.</summary>
    private static int Nth(IceCreamMaterialCategory category, int n, DecorationPos? position = null)
    {
        // Items that are not decorations have a null position and match the default. For
        // decorations the side must be given, and the count runs through that side's items alone.
        var items = GameResourceManager
            .getInstance()
            .GetItems(category)
            .Where(item => (item as IDecorationItem)?.position == position)
            .ToList();
        // Returns the item's own index, which need not equal its place in the list. With four
        // items, n = 5 gives the second. The list must not be empty, or the remainder divides by
        // zero.
        return items[n % items.Count].index;
    }
}
