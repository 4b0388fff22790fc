/*
 * Creates the parts of the counter screen as fields and joins them into one tree in the
 * constructor, where the clicks are also wired to their handlers. The children run from the room,
 * the customer and the counter through the controls to the panels and the closing dialog. The
 * dimming mask comes after the controls but before the book, the dish and the messages. Several
 * nodes are only markers, whose positions the animations read.
 */
namespace Scoopcast.Game;

public sealed partial class PJGameController
{
    /// <summary>The far edge of the worktop, from the view's centre.</summary>
    private const float CounterY = -82;
    /// <summary>
    /// Shared by the skip, cook and suggest buttons and by the order prompt, which therefore stands
    /// in the cook button's place and starts hidden.
    /// </summary>
    private const float ButtonsY = 62;

    private readonly Label txtServedCustomer = Theme.Body(size: 32);
    private readonly Label txtInfo = Theme.Title(size: 104).Colored(Palette.Lemon);
    private readonly Label txtResult = Theme.Title(size: 64);
    private readonly Rig failAnim = new("burnt_dish");
    private readonly CandyButton btnCook = Theme.Button(null, width: 244, height: 100).Named("BtnCook");
    private readonly CandyButton btnSuggest = Theme.Button(null, Tone.Sky, 170, 80).Named("BtnSuggest");
    private readonly CandyButton btnSkip = Theme.Button(null, Tone.Red, 170, 80).Named("BtnSkip");
    private readonly Picture btnSuggestAd = Theme.Icon("ad", 52);
    /// <summary>
    /// Sits on the node around btnCook, not on the button itself. UpdateUI enables it to grey the
    /// button.
    /// </summary>
    private readonly FadeGroup btnCookEffect = new() { Grey = true };
    private readonly Node rewardHolder = new("Served");
    private readonly Box orderPrompt = Theme.Pill(540, 60).Named("OrderPrompt");
    private readonly FadeGroup orderPromptFade = new();
    private readonly Label titleSelectCookingMethod = Theme.Title("PartTimeJob/select_cooking_method", 30);
    /// <summary>
    /// Stands at the same spot as titleSelectCookingMethod, so the two would overlap if both were
    /// visible.
    /// </summary>
    private readonly Label titleSelectOneCookingMethod = Theme.Title("PartTimeJob/select_one_cooking_method", 30);
    /// <summary>
    /// A marker for where the flying bonus starts. HandOver reads its Position, not its
    /// LocalPosition as with the dish's markers.
    /// </summary>
    private readonly Node goldFlyPos = new("GoldFly");
    /// <summary>
    /// Carries both the sparkle and the dish picture, so moving it moves the two together, while a
    /// tween on imgProduct leaves the sparkle alone.
    /// </summary>
    private readonly Node productHolder = new("Product");
    private readonly Rig sparkleEffect = new("dish_sparkle");
    private readonly Picture imgProduct = new();
    /// <summary>
    /// This and the next two nodes mark the stops of the dish. Their LocalPosition is copied to
    /// productHolder or used as its target, which works because all of them are children of the
    /// same view. With CounterY at -82 the dish appears at -212 and is handed over at -62.
    /// </summary>
    private readonly Node productCreatedRectTransform = new("ProductCreated");
    private readonly Node productFinishedRectTransform = new("ProductFinished");
    private readonly Node productNewRecipeRectTransform = new("ProductNewRecipe");
    /// <summary>
    /// Also the target of a found dish, which flies to this icon's local position. It is snapped to
    /// scale 0 until PutDishInBook pops it up.
    /// </summary>
    private readonly Picture iconRecipeBook = new(PJAssets.Art + "recipe_book");
    /// <summary>
    /// Fills the view while a new recipe is revealed. It has to be made inactive afterwards, as
    /// fading alone leaves it in place over the counter.
    /// </summary>
    private readonly Box maskFindNewRecipe = new(Palette.Dimmer);

    private readonly PJTrayController trayController = new();
    private readonly PJCookingMethodController cookingMethodController = new();
    private readonly PJSelectIngredientsController selectIngredientsController = new();
    private readonly PJStartPlayController startPlayController = new();
    private readonly PJConfirmEndController confirmEndController = new();
    private readonly PJRecipeController recipeController = new();
    /// <summary>
    /// A second book, which ShowRecipeBook opens in place of recipeController while
    /// ENABLE_DEBUG_RECIPE is on.
    /// </summary>
    private readonly PJRecipeController recipeDebugController = new();
    private readonly PJDoneController doneController = new();
    private readonly PJIngredientHintController ingredientHintController = new();

    public PJGameController()
    {
        (txtResult.Rich, txtResult.Wrap, txtInfo.Wrap) = (true, false, false);
        // The keys must be the names that ShowResultTextWithAnim writes into the message. Rich is
        // switched on above so that the label reads them as colours.
        txtResult.NamedColors = new Dictionary<string, Color>
        {
            [GoodNews] = Palette.Confirm,
            [BadNews] = Palette.Alert,
        };
        // The order of the children matters: moving the mask behind the dish in this list, or the
        // counter before the customer, changes what covers what.
        this.Fill()
            .Solid()
            .Add(
                new Picture(PJAssets.Art + "room").Docked(Anchor.Top),
                customerController,
                new Picture(PJAssets.Art + "counter").Docked(Anchor.Bottom),
                orderPrompt
                    .At(Anchor.Bottom, 0, ButtonsY)
                    .With(orderPromptFade)
                    .Add(Theme.Body("PartTimeJob/how_to_order", 24).Fill(new Insets(24, 4, 24, 4)))
                    .Hidden(),
                rewardHolder.At(Anchor.TopLeft, 112, -46).Add(Theme.Counter("customer", txtServedCustomer, 156, 52)),
                QuitButton(TryStopGame).With(new BackButton()),
                cookingMethodController
                    .At(Anchor.Bottom, 0, 188)
                    .Add(
                        titleSelectCookingMethod.Sized(560, 40).At(0, 88),
                        titleSelectOneCookingMethod.Sized(560, 40).At(0, 88)
                    ),
                trayController.At(0, CounterY - 80),
                btnSkip.At(Anchor.Bottom, -222, ButtonsY).OnClick(SkipCustomer),
                new Node("Cook").At(Anchor.Bottom, 0, ButtonsY).With(btnCookEffect).Add(btnCook.OnClick(MakeProduct)),
                btnSuggest
                    .At(Anchor.Bottom, 222, ButtonsY)
                    .Add(btnSuggestAd.At(Anchor.TopRight, -18, -2))
                    .OnClick(OnClickSuggest),
                failAnim.At(0, CounterY - 40),
                maskFindNewRecipe.Fill(),
                iconRecipeBook.Sized(220).At(0, -330),
                productCreatedRectTransform.At(0, CounterY - 130),
                productFinishedRectTransform.At(0, CounterY + 20),
                productNewRecipeRectTransform.At(0, 60),
                goldFlyPos.At(170, CounterY + 40),
                productHolder.Add(sparkleEffect.Sized(560), imgProduct.Sized(190)),
                txtResult.Sized(610, 100).At(0, 390),
                txtInfo.Sized(600, 140).At(0, 150),
                selectIngredientsController,
                recipeController.Named("RecipeBook"),
                recipeDebugController.Named("DebugRecipeBook"),
                startPlayController,
                doneController,
                ingredientHintController,
                confirmEndController
            );
    }

    /// <summary>
    /// Its initializer runs before the constructor's body, so the customer exists when the tree is
    /// built. It takes the same CounterY as the trays and the markers, which keeps them aligned
    /// when the counter is moved.
    /// </summary>
    public PJCustomerController customerController { get; } = PJCustomerController.AtCounter(CounterY);

    private Label txtCook => btnCook.Caption;

    private Label txtSkip => btnSkip.Caption;

    private Label txtSuggest => btnSuggest.Caption;

    /// <summary>The way out, which stands in the same corner at the counter and in the picker.</summary>
    internal static CandyButton QuitButton(Action quit) =>
        Theme.IconButton("home", size: 68).Named("BtnQuit").At(Anchor.TopRight, -48, -48).OnClick(quit);
}
