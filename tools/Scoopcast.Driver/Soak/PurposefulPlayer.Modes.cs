/*
 * Plays the game's modes by reading its live controllers and answering with pointer gestures. Move
 * tries Make, Eat, Shop, Work and Cheer in that order and stops at the first true, so a false
 * passes the turn on, in the end to Decline and TryAButton. No progress is kept between calls;
 * each step is found afresh from the game's state. A chain of gestures ends at the first that
 * fails and can leave the pointer down, which SoakRun lifts after the move.
 */
namespace Scoopcast.Driver;

// The gestures of each mode. Each answers false when its step is not on screen, or is covered.
internal sealed partial class PurposefulPlayer
{
    private const int FewestGoods = 3;
    private const int CheersAMove = 4;

    private bool Make() =>
        Choose()
        || Scoop()
        || (
            game.Find<BlendStateController>() is { m_CanBlend: true } blenders
            && hand.Press(game.Sees("BtnBlend") ? game.NodeNamed("BtnBlend") : null)
            && hand.Hold(() => !blenders.m_CanBlend)
        )
        || (game.Find<StirringStateController>() is { } pot && hand.Press(pot) && hand.Rub(() => !pot.m_CanStir))
        || (game.Find<HoldingStep>() is { IsOpen: true } step && hand.Press(step) && hand.Hold(() => !step.IsOpen))
        || (
            game.Find<PourToppingController>() is { } shaker
            && hand.Press(shaker)
            && hand.Rub(() => shaker.currentToppingState >= ToppingState.Enough)
        );

    /// <summary>Takes what is ordered as a rule, and now and then pays or watches an ad for it.</summary>
    private bool Choose()
    {
        if (game.Find<ChoicePanel>() is not { IsOpen: true } panel)
            return false;
        var cells = hand.Touchable<ItemSlot>().ToList();
        IEnumerable<ChoiceItemModel> items = panel.m_SiroItemAdapter.Node.Active
            ? panel.m_SiroItemAdapter.Data
            : panel.m_DecorItemAdapter.Data;
        // An item already selected is left out, so that a second click does not land on it.
        var missing = items.Where(item => item is { recommend: true, isSelected: false }).Select(item => item.index);
        var wanted = hand.AnyOf(cells.Where(cell => missing.Contains(cell.item_Index)));
        // With no ordered cell to touch, wanted is null and the turn falls through to BtnDone,
        // then to a random cell. A failed roll takes the same path, so BtnDone can be clicked
        // while ordered items are still missing.
        return (
                hand.Sometimes(wanted is { m_NeedBuy: true } or { m_NeedWatchAds: true } ? 0.5 : 0.95)
                && hand.Click(wanted)
            )
            || hand.Click("ChoicePanel/BtnDone")
            || (hand.Sometimes(0.7) && hand.Click(hand.AnyOf(cells)));
    }

    private bool Scoop()
    {
        if (game.Find<GetCreamController>() is not { m_CreamPlacement: { } cup } step || !hand.Press(step.m_Spoon))
            return false;
        var trays = game.FindAll<IceCreamRaw>();
        var ordered = GameDataManager.getInstance().m_RecommendedIceCreamData?.iceCreamModel?.creamIndexs;
        // Slots count from 1 and the list from 0, so slot 2 reads element 1. Without an order, or
        // with a slot past its end, the cream is 0.
        int cream = ordered?.ElementAtOrDefault(step.m_IceCreamSlot - 1) ?? 0;
        // The spoon pressed above stays held throughout: to the tray, until it has ice cream, then
        // to the cup. If no tray has the wanted cream, any tray serves.
        return (trays.FirstOrDefault(tray => tray.m_CreamIndex == cream) ?? hand.AnyOf(trays)) is { } chosen
            && hand.Carry(chosen.Node.WorldRect.Center)
            && hand.Hold(() => step.m_Spoon.isHavingIceCream)
            && hand.Carry(cup.Position);
    }

    private bool Eat()
    {
        if (game.Find<LiveShow>() is not { isDoneLive: false } show || hand.Sometimes(0.1))
            return false;
        IEnumerable<Component> food =
        [
            .. hand.Touchable<IceCreamLive>().Where(cup => cup.m_CanEat),
            .. hand.Touchable<ConeIceCreamLive>().Where(cone => cone.m_CanEat),
            .. hand.Touchable<SupermarketMukbangItem>().Where(item => !item.Is_Eaten),
        ];
        return hand.Press(hand.AnyOf(food)) && hand.Carry(show.m_EatRect.Position) && hand.Hold(() => !show.m_HaveFood);
    }

    private bool Shop() =>
        FillBasket()
        || (
            game.Find<SupermarketPayPanel>() is { } checkout
            && hand.Press(hand.AnyOf(hand.Touchable<SupermarketPayItem>().Where(item => item.AwaitsScan)))
            && hand.Carry(checkout.m_PayRect.Position)
        )
        || (
            game.Find<SupermarketPayCardScreen>() is { isPaying: true } reader
            && hand.Press(reader.m_Card)
            && hand.Carry(reader.m_PayPos.Position + new Vector2(0, 10))
        );

    /// <summary>Browses, and leaves when the gold does not reach.</summary>
    private bool FillBasket()
    {
        // Nothing here clicks on goods. The turns given up leave that to TryAButton.
        if (game.Find<SupermarketMainPanel>() is not { } floor || hand.Sometimes(0.5))
            return false;
        // Both rolls must succeed, so a full enough basket is taken to the till on about 0.5 × 0.3
        // = 15% of turns.
        if (floor.itemToBuy >= FewestGoods)
            return hand.Sometimes(0.3) && hand.Click("SupermarketMainPanel/BtnDone");
        long left = DBHelper.GameData.gold - floor.realPriceToBuy;
        // With 500 gold and 300 in the basket, 200 is left, and the player leaves if all goods
        // cost more. The message box is answered in the same move, because Decline may close it in
        // a later one.
        return game.FindAll<SupermarketStoreItem>().All(goods => goods.m_SMItemData.gold_buy > left)
            ? hand.Click("PopupSupermarket/BtnExit") && hand.Pause(1) && hand.Click("PopupMessage/BtnMiddle")
            : hand.Click(hand.Sometimes(0.6) ? "BtnNext" : "BtnPrev");
    }

    private bool Work()
    {
        if (
            game.Find<PJGameController>() is not { CurrentState: PJGameState.Ordering, CurrentProduct: { } order }
            || game.Find<PJTrayController>() is not { } counter
            || hand.Sometimes(0.05)
        )
            return false;
        var onTrays = counter.Trays.Select(tray => tray.Ingredient?.type).OfType<PJIngredient>().ToList();
        if (game.Find<PJSelectIngredientsController>() is { } picker)
            return PickIngredient(picker, order, onTrays);
        // Sorting makes the order of trays irrelevant but not the counts: A, B, A matches A, A, B,
        // while A, B does not.
        if (!onTrays.Order().SequenceEqual(order.Ingredients.Order()))
            return hand.Click("PJTrayController/Trays");
        return hand.Click($"PJCookingMethodItem_{order.CookingMethod}") && hand.Click("BtnCook");
    }

    private bool PickIngredient(PJSelectIngredientsController picker, PJProductModel order, List<PJIngredient> onTrays)
    {
        // Positive when the trays hold too few, negative when too many. For an order of A, A, B
        // with A, C on the trays, A and B give 1 and C gives -1.
        int Lack(PJIngredient kind) =>
            order.Ingredients.Count(other => other == kind) - onTrays.Count(other => other == kind);
        if (
            picker.Selected.FirstOrDefault(card => card.IngredientData is { } held && Lack(held.type) < 0) is
            { } surplus
        )
            return hand.Click(surplus);
        if (order.Ingredients.Where(kind => Lack(kind) > 0).ToList() is not [var missing, ..])
            return hand.Click("PJSelectIngredientsController/Btn_done");
        // When the card cannot be clicked, the tab of its category is opened instead, and a later
        // move picks the card.
        return hand.Click(picker.Cards.FirstOrDefault(card => card.IngredientData?.type == missing))
            || hand.Click($"Tab_{GameResourceManager.getInstance().GetIngredientByNameCode(missing)?.category}");
    }

    /// <summary>
    /// All stops at the first failed click, so the answer can be false after some cheers have
    /// landed.
    /// </summary>
    private bool Cheer() =>
        game.Find<PKLiveController>() is { isPking: true }
        && hand.Sometimes(0.8)
        && Enumerable.Range(0, CheersAMove).All(_ => hand.Click("BtnCheer") && hand.Pause(0.1f));
}
