/*
 * Holds what lies on the trays and the chosen cooking method, and judges them against the order. A
 * picked ingredient enters at GetMoreIngredient, which may first charge gold or show an ad, and
 * reaches the table through TakeIngredient and AddIngredient. A tray change ends in OnTrayChanged,
 * which posts the event and then refreshes the cook button and the method row. MakeProduct moves
 * an open order on to Validating, where IsCorrectProduct compares the table with the recipe.
 */
namespace Scoopcast.Game;

// What is on the trays, how it is to be cooked, and whether that makes the dish that was ordered.
public sealed partial class PJGameController
{
    private const float ToastSeconds = 2;

    /// <summary>By tray. A tray enters the list when it is first filled, and holds null when it has been emptied.</summary>
    private readonly List<PJIngredientSO?> _currentIngredients = [];
    private PJCookingMethod _currentCookingMethod;

    /// <summary>
    /// Looks at the entries and not at the count, because an emptied tray stays in the list as
    /// null.
    /// </summary>
    private bool HasIngredient => _currentIngredients.Exists(ingredient => ingredient is not null);

    /// <summary>The lowest empty tray, or -1.</summary>
    public int FindEmptyTray()
    {
        // With trays [A, null, C] this finds 1. With [A, C] it finds -1, so the next line gives 2,
        // one past the end, as long as MAX_TRAY allows a third tray.
        int emptied = _currentIngredients.IndexOf(null);
        return emptied < 0 && _currentIngredients.Count < MAX_TRAY ? _currentIngredients.Count : emptied;
    }

    /// <summary>Puts an ingredient on a tray, first unlocking it for good with gold or an ad if it needs that.</summary>
    public void GetMoreIngredient(PJIngredientSO ingredient)
    {
        // Gold comes before the ad: an ingredient that allows both is sold here, and its ad branch
        // is not reached.
        bool isLocked = !DBHelper.GameData.data.IsUnlockPJIngredient(ingredient);
        if (isLocked && ingredient.canUnlockByPurchase)
            BuyIngredient(ingredient);
        else if (isLocked && ingredient.canUnlockByWatchingAd)
            WatchAdPaused("part_time_job_watch_ad", () => UnlockIngredient(ingredient));
        else
            TakeIngredient(ingredient);
    }

    public void AddIngredient(PJIngredientSO ingredient)
    {
        int tray = FindEmptyTray();
        if (tray < 0)
            return;
        // An index equal to the count means a tray that was not filled before, so the list has to
        // grow; a lower index reuses an emptied place.
        if (tray == _currentIngredients.Count)
            _currentIngredients.Add(ingredient);
        else
            _currentIngredients[tray] = ingredient;
        SoundConfig.getInstance().PlaySoundPutIngredient();
        OnTrayChanged(GameEvent.EVENT_PJ_ADD_INGREDIENT, tray, ingredient);
    }

    public void RemoveIngredient(int trayIndex)
    {
        // An index outside the list and an emptied tray both come back as null, so neither posts
        // an event.
        if (_currentIngredients.ElementAtOrDefault(trayIndex) is not { } ingredient)
            return;
        // Set to null and not removed from the list, since removal would shift the later trays to
        // other indexes.
        _currentIngredients[trayIndex] = null;
        OnTrayChanged(GameEvent.EVENT_PJ_REMOVE_INGREDIENT, trayIndex, ingredient);
    }

    public void RemoveIngredientsAll()
    {
        for (int tray = 0; tray < MAX_TRAY; tray++)
            RemoveIngredient(tray);
        // On a table that was already empty no RemoveIngredient call gets as far as the method
        // row, so it is hidden here as well.
        cookingMethodController.HideCookingMethod();
    }

    public void SetCookingMethod(PJCookingMethod method)
    {
        _currentCookingMethod = method;
        IngameNotificationCenter.DefaultCenter.PostNotification(
            GameEvent.EVENT_PJ_UPDATE_COOKING_METHOD,
            new() { [GameEventParams.PJ_COOKING_METHOD] = method }
        );
        UpdateUI();
    }

    /// <summary>Greys the cook button until there is something to cook and a way to cook it.</summary>
    public PJGameController UpdateUI()
    {
        // The condition reads the other way round because Enabled switches on the grey effect, not
        // the button.
        btnCookEffect.Enabled = !HasIngredient || _currentCookingMethod == PJCookingMethod.None;
        return this;
    }

    public void MakeProduct()
    {
        if (IsOrdering && CanMakeProduct())
            SwitchGameState(PJGameState.Validating);
    }

    /// <summary>Tells the player what is missing, if anything is.</summary>
    public bool CanMakeProduct()
    {
        // Without an order this returns false and shows no toast. When both things are missing,
        // the ingredient is the one asked for.
        if (HasIngredient && _currentCookingMethod != PJCookingMethod.None)
            return CurrentProduct is not null;
        Toast.getInstance().showToast(PJText.Of(HasIngredient ? "no_cooking_method" : "no_ingredient"), ToastSeconds);
        return false;
    }

    /// <summary>
    /// OfType drops the emptied trays, so [B, null, A] matches the recipe A, B. Repeats count: A,
    /// A, B does not match it.
    /// </summary>
    public bool IsCorrectProduct() =>
        CurrentProduct?.IsMadeOf(
            _currentIngredients.OfType<PJIngredientSO>().Select(record => record.type),
            _currentCookingMethod
        ) == true;

    public bool IsCorrectIngredient(PJIngredient kind) => CurrentProduct?.Ingredients.Contains(kind) == true;

    public bool IsCorrectMethod(PJCookingMethod method) => CurrentProduct?.IsCookedBy(method) == true;

    private void OnClickTray()
    {
        if (IsOrdering)
            selectIngredientsController.Show();
    }

    private void OnClickCookingMethod(PJCookingMethod method)
    {
        if (IsOrdering)
            SetCookingMethod(method);
    }

    private void BuyIngredient(PJIngredientSO ingredient)
    {
        if (DBHelper.GameData.gold < ingredient.price)
        {
            Toast.getInstance().showToast(PJText.Common("not_enough_gold"), ToastSeconds);
            return;
        }
        DBHelper.DecreaseGold(DBHelper.GameData, ingredient.price, $"purchase_ingredient_{ingredient.type}");
        UnlockIngredient(ingredient);
    }

    private void UnlockIngredient(PJIngredientSO ingredient)
    {
        // Saved before the ingredient is put down, so the unlock lasts even if no tray is free.
        DBHelper.GameData.data.SetUnlockPJIngredient(ingredient);
        DBHelper.SaveGameData(DBHelper.GameData, true);
        TakeIngredient(ingredient);
    }

    private void TakeIngredient(PJIngredientSO ingredient)
    {
        IngameNotificationCenter.DefaultCenter.PostNotification(GameEvent.EVENT_PJ_GET_MORE_INGREDIENT);
        AddIngredient(ingredient);
    }

    /// <summary>
    /// The list must be changed before this call, because both refreshes below read HasIngredient
    /// from it.
    /// </summary>
    private void OnTrayChanged(string change, int tray, PJIngredientSO ingredient)
    {
        PJTrayEvents.Post(change, tray, ingredient);
        UpdateUI();
        UpdateCookingMethodRow();
    }

    private void UpdateCookingMethodRow()
    {
        if (HasIngredient)
            cookingMethodController.PlayShowMethodAnimation();
        else
            cookingMethodController.HideCookingMethod();
    }

    private void ClearTable()
    {
        // Emptying the trays leaves the method as it was, so that is reset separately.
        RemoveIngredientsAll();
        SetCookingMethod(PJCookingMethod.None);
    }
}
