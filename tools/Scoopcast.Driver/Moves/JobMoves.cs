namespace Scoopcast.Driver;

/// <summary>Working a shift at the café, from its start panel to the pay.</summary>
public static class JobMoves
{
    /// <summary>From home to the start panel.</summary>
    public static PJGameController OpenJob(this GameDriver game)
    {
        game.OpenFeature(GameFeature.PartTimeJob);
        return game.WaitFor<PJGameController>();
    }

    /// <summary>From the start panel to the first order.</summary>
    public static PJProductModel StartShift(this GameDriver game)
    {
        game.Click("PJStartPlayController/Btn_start");
        return game.AwaitOrder();
    }

    /// <summary>Waits until a customer has ordered and the trays are out.</summary>
    public static PJProductModel AwaitOrder(this GameDriver game)
    {
        game.Reach("PJTrayController/Trays");
        return game.Order();
    }

    public static PJSelectIngredientsController OpenPicker(this GameDriver game)
    {
        if (game.Find<PJSelectIngredientsController>() is null)
            game.Click("PJTrayController/Trays");
        return game.WaitFor<PJSelectIngredientsController>();
    }

    public static void ClosePicker(this GameDriver game) => game.Click("PJSelectIngredientsController/Btn_done");

    /// <summary>Opens the picker at an ingredient's tab and taps its card.</summary>
    public static void PickIngredient(this GameDriver game, PJIngredient kind)
    {
        var picker = game.OpenPicker();
        game.Click($"Tab_{GameResourceManager.getInstance().GetIngredientByNameCode(kind)?.category}");
        game.Click(picker.Cards.First(card => card.IngredientData?.type == kind));
    }

    /// <summary>Fills the trays, watching the ads that unlock ingredients, and chooses the method.</summary>
    public static void PrepareDish(this GameDriver game, IEnumerable<PJIngredient> ingredients, PJCookingMethod method)
    {
        foreach (var kind in ingredients)
        {
            bool needsAd =
                GameResourceManager.getInstance().GetIngredientByNameCode(kind)
                    is { canUnlockByWatchingAd: true } record
                && !DBHelper.GameData.data.IsUnlockPJIngredient(record);
            game.PickIngredient(kind);
            if (needsAd)
                game.WatchAd();
        }
        game.ClosePicker();
        game.Click($"PJCookingMethodItem_{method}");
    }

    public static void CookOrder(this GameDriver game)
    {
        var order = game.AwaitOrder();
        game.PrepareDish(order.Ingredients, order.CookingMethod);
        game.Click("BtnCook");
    }

    /// <summary>Cooks a pumpkin, which nobody orders.</summary>
    public static void CookWrongDish(this GameDriver game)
    {
        game.AwaitOrder();
        game.PrepareDish([PJIngredient.Pumpkin], PJCookingMethod.Baking);
        game.Click("BtnCook");
    }

    /// <summary>Cooks the order and waits for the next customer or closing time, past the first recipe's guide.</summary>
    public static void ServeCustomer(this GameDriver game)
    {
        game.CookOrder();
        var job = game.WaitFor<PJGameController>();
        game.Until(() => job.CurrentState is PJGameState.NpcEntering or PJGameState.GameOver || game.Sees("GuideNote"));
        if (game.Sees("GuideNote"))
            game.ClosePicker();
    }

    /// <summary>Serves every customer that is still due, and waits until the pay has been counted.</summary>
    public static void FinishShift(this GameDriver game)
    {
        while (game.WaitFor<PJGameController>().CurrentState != PJGameState.GameOver)
            game.ServeCustomer();
        game.Until(() => game.Sees("Btn_claim_x2"));
    }

    /// <summary>Claims the pay, and waits for home or for the offer to go shopping.</summary>
    public static void ClaimPay(this GameDriver game, bool doubled = false)
    {
        game.Click(doubled ? "Btn_claim_x2" : "PJDoneController/Btn_claim");
        if (doubled)
            game.WatchAd();
        game.UntilPastAds(() =>
            game.Find<PopupPartTimeJob>() is null || game.Find<PopupUnlockPartTimeProduct>() is not null
        );
    }

    public static void QuitShift(this GameDriver game)
    {
        game.Click("BtnQuit");
        game.Click("Btn_leave");
    }

    private static PJProductModel Order(this GameDriver game) =>
        game.WaitFor<PJGameController>().CurrentProduct ?? throw new DriverException("Nobody has ordered.");
}
