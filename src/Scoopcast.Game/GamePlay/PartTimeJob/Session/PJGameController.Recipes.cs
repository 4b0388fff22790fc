/*
 * Shows a newly found recipe and keeps the books and the picker up to date with it.
 * StartFindNewRecipe runs RevealRecipe, which lifts the dish, puts it into the book, clears the
 * trays and shares the list of served orders. It then either opens the guide or calls the next
 * customer, so the session does not go on by itself while the guide is open.
 */
namespace Scoopcast.Game;

// Recipes found in this session. They are in the book at once, but in the save only when the pay is claimed.
public sealed partial class PJGameController
{
    /// <summary>
    /// Zero until the guide has been shown once; StartRecipeGuide sets it to 1.
    /// </summary>
    private const string FoundRecipeKey = "pj_find_new_recipe";
    private const float BookPopSeconds = 0.35f;

    public void StartFindNewRecipe()
    {
        if (CurrentProduct is { } order)
            StartRoutine(RevealRecipe(order));
    }

    /// <summary>Saves a recipe at once.</summary>
    public void UnlockProduct(PJProductModel product)
    {
        DBHelper.GameData.data.SetUnlockPJRecipe(product.ConvertToProductSo());
        DBHelper.SaveGameData(DBHelper.GameData, true);
    }

    /// <summary>
    /// Contains compares objects here, as PJProductModel defines no equality. The current dish is
    /// opened up only once this very order has been served, not when an earlier order was for the
    /// same dish.
    /// </summary>
    private void ShowRecipeBook() =>
        (PartTimeConstant.ENABLE_DEBUG_RECIPE ? recipeDebugController : recipeController)
            .SetUnlockTempCurrentProduct(CurrentProduct is { } order && _successNewProducts.Contains(order))
            .SetCurrentProduct(CurrentProduct)
            .UpdateUI()
            .Show();

    private void ShareFoundRecipes()
    {
        foreach (var book in RecipeBooks)
            book.SetSuccessNewProducts(_successNewProducts);
        selectIngredientsController.SetSuccessNewProducts(_successNewProducts);
    }

    private IEnumerator<Wait> RevealRecipe(PJProductModel order)
    {
        (maskFindNewRecipe.Alpha, maskFindNewRecipe.Node.Active) = (0, true);
        maskFindNewRecipe.TweenAlpha(0.6f, GlideSeconds).Eased(Ease.OutBack);
        ShowResultTextWithAnim("find_new_recipe", LanguageCategory.PartTimeJob, GoodNews, hold: 0.7f);
        SoundConfig.getInstance().PlaySoundSuccess();
        // Puts the holder back at its starting point, so it must come before the glide that
        // follows.
        ShowDish(order);
        yield return Wait.For(
            productHolder
                .TweenLocalPosition(productNewRecipeRectTransform.LocalPosition, GlideSeconds)
                .Eased(Ease.OutQuad)
        );
        yield return Wait.For(PulseDish());
        yield return Wait.For(PutDishInBook());

        maskFindNewRecipe.SetActive(false);
        RemoveIngredientsAll();
        // Done before the guide opens the picker, so that the picker already has the new recipe.
        ShareFoundRecipes();

        bool isFirstTimeFindNewRecipe = UserData.GetDataInt(FoundRecipeKey) == 0;
        if (isFirstTimeFindNewRecipe)
            StartRecipeGuide();
        else
            CallNextCustomer();
    }

    /// <summary>
    /// The book pops up, the dish flies to it while shrinking to nothing, and then the book and the
    /// mask go away. RevealRecipe waits for all of it before it clears the trays.
    /// </summary>
    private Sequence PutDishInBook() =>
        iconRecipeBook
            .Scaled(0)
            .Sequence()
            .Then(iconRecipeBook.TweenScale(1, BookPopSeconds).Eased(Ease.OutBack))
            .Pause(BookPopSeconds)
            .Then(productHolder.TweenLocalPosition(iconRecipeBook.Node.LocalPosition, GlideSeconds).Eased(Ease.OutQuad))
            .Along(imgProduct.TweenScale(0, GlideSeconds).Eased(Ease.InOutQuad))
            .Pause(GlideSeconds)
            .Then(iconRecipeBook.TweenScale(0, BookPopSeconds).Eased(Ease.OutBack))
            .Pause(BookPopSeconds)
            .Then(maskFindNewRecipe.TweenAlpha(0, FadeSeconds).Eased(Ease.OutBack))
            .Pause(FadeSeconds);

    /// <summary>Shows where the book is. The session goes on when the player closes the picker.</summary>
    private void StartRecipeGuide()
    {
        selectIngredientsController.SetFindRecipeGuideState(true).Show();
        selectIngredientsController.HideNPC();
        // Set as the guide opens and not when it is closed, so leaving early does not bring it
        // back.
        UserData.SetDataInt(FoundRecipeKey, 1);
    }
}
