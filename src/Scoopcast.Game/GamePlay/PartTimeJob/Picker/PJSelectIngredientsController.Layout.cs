/*
 * Builds the picker's fixed parts once and wires them to the methods of the other partial
 * declarations. The grid and tray holders start empty: Initialize fills the trays and Refresh the
 * grid. Each tab is made of three layers at the same height: a cream back, a gold mark that
 * SwitchTab turns on for the open tab, and the tappable picture with its name. The guide note and
 * the hand are built here too, but Show decides whether they are seen.
 */
namespace Scoopcast.Game;

public sealed partial class PJSelectIngredientsController
{
    private const float CounterY = 262;
    private const float TabY = 30;
    private static readonly Vector2 TabSize = new(114, 92);

    private readonly FadeGroup opening = new();
    private readonly Label txtMoney = Theme.Body(size: 30);
    private readonly Button btnRecipe = Theme.Tappable(new Picture(PJAssets.Art + "recipe_book")).Named("BtnRecipe");
    /// <summary>
    /// Holds the grid of three columns. Its 592 by 436 fits three cards across and three down: 3 ×
    /// 192 + 2 × 8 and 3 × 140 + 2 × 8. Change these together with the card size.
    /// </summary>
    private readonly Node ingredientHolder = new("Ingredients");
    private readonly Node selectedIngredientHolder = new("Selected");
    private readonly Node tabHolder = new("TabMarks");
    private readonly HintHand tutHand = new();
    private readonly Box guideNote = Theme.Card(560, 170, Palette.Panel).Named("GuideNote");
    private readonly PJCustomerController customerController = PJCustomerController.InPicker(CounterY);

    public PJSelectIngredientsController()
    {
        var tabs = new Node("Tabs").At(0, TabY).With(new Row(6));
        foreach (var (index, category) in _categories.Index())
        {
            // Tabs count from 1 and the index from 0. Each pass has its own index, so each button
            // opens its own tab.
            tabs.Add(Tab(category).OnClick(() => SwitchTab(index + 1)));
            // The marks have no Row and are placed by hand, one tab width plus the gap of 6 apart.
            // Five categories give -240, -120, 0, 120 and 240, in line with the backs and buttons.
            tabHolder.Add(TabBack(Tone.Gold).At((index - (_categories.Count - 1) / 2f) * (TabSize.X + 6), 0));
        }

        // The quit button reads _pjGameController at the tap, because the field is still null
        // while this runs. The done button is also the back button, so both ways out go through
        // Hide and finish the guide.
        this.Fill()
            .Solid()
            .With(
                opening,
                PJTrayEvents.OnAdd(FlyToTray),
                new PJEventListener(GameEvent.EVENT_PJ_GET_MORE_INGREDIENT, _ => Refresh())
            )
            .Add(
                new Picture(PJAssets.Art + "room").Docked(Anchor.Top),
                customerController,
                guideNote
                    .At(0, 376)
                    .Add(
                        new Picture(PJAssets.Art + "recipe_book").At(-200, 0),
                        Theme.Body("PartTimeJob/recipe_guide", 28).Aligned(Anchor.Left).Sized(390, 140).At(64, 0)
                    ),
                new Picture(PJAssets.Art + "pantry").Docked(Anchor.Bottom),
                Theme.Counter("gold", txtMoney, 176, 52).Docked(Anchor.TopLeft, 34, -20),
                PJGameController.QuitButton(() => _pjGameController?.TryStopGame()),
                selectedIngredientHolder.At(0, 176).With(new Row(10)),
                new Node("TabBacks").At(0, TabY).With(new Row(6)).Add(_categories.Select(_ => TabBack(Tone.Cream))),
                tabHolder.At(0, TabY),
                tabs,
                ingredientHolder
                    .Docked(Anchor.Top, 0, -596)
                    .Sized(592, 436)
                    .With(new Grid(3, 8, 8) { Align = Anchor.TopLeft, FitsContent = false }),
                Theme
                    .Button("PartTimeJob/done", width: 300, height: 78)
                    .At(Anchor.Bottom, 0, 46)
                    .With(new BackButton())
                    .OnClick(Hide),
                btnRecipe.At(Anchor.BottomLeft, 80, 54).Scaled(0.9f).OnClick(OnClickRecipe),
                tutHand.At(Anchor.BottomLeft, 96, 76).Rotated(90)
            );
    }

    /// <summary>
    /// Used for the backs and the marks, so that a mark exactly covers its back.
    /// </summary>
    private static Slab TabBack(Tone tone) => new Slab(tone, radius: 22, lip: 8).Sized(TabSize.X, TabSize.Y);

    /// <summary>
    /// A category not named below gets the sugar picture, as Other does. The label key is built
    /// from the enum's name, so renaming or adding a category needs a matching text.
    /// </summary>
    private static Button Tab(PJIngredientCategory category)
    {
        string picture = category switch
        {
            PJIngredientCategory.Flour => "flour",
            PJIngredientCategory.AnimalProduct => "milk",
            PJIngredientCategory.Crops => "coffee_beans",
            PJIngredientCategory.Fruits => "strawberries",
            _ => "sugar",
        };
        return Theme.Tappable(
            new Node($"Tab_{category}")
                .Sized(TabSize.X, TabSize.Y)
                .Add(
                    new Picture($"kitchen/ingredients/{picture}").Sized(52).At(0, 15),
                    Theme.Body($"PartTimeJob/category_{category}", 20).Snug(TabSize.X - 14).At(0, -22)
                )
        );
    }
}
