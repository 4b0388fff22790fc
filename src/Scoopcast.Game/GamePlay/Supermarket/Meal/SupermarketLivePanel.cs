/*
 * Runs the supermarket live meal on top of LiveShow. LayTable turns the cart into foods and wires
 * their press, drag and release to the handlers here, which tell the base what is picked up,
 * carried or let go. Eat takes one bite of the current food, chooses her reaction and ends the
 * live once nothing is left; it does nothing while m_CurrentFoodItem is null. ShowResult closes
 * the whole popup with what the result granted.
 */
namespace Scoopcast.Game;

/// <summary>The live meal: what was bought is set out on a table, and the player feeds it to the character.</summary>
public sealed partial class SupermarketLivePanel : LiveShow
{
    private const float m_TimeEatNoodle = 2.667f;
    private const float HungerDelay = 2;
    private const float HungerDelayWhenHappy = 3;
    private const float HungerDelayWhenFedUp = 1.3333f;
    /// <summary>
    /// Repeats are counted after the first bite, so the third bite in a row of one food is the
    /// first that can disgust her.
    /// </summary>
    private const int RepeatsUntilFedUp = 2;

    private readonly PopupSupermarket m_ParentPopup;
    private readonly List<SupermarketMukbangItem> foods = [];
    private SupermarketMukbangItem? m_CurrentFoodItem;
    private SupermarketMukbangItem? last_food;
    /// <summary>
    /// Bites of A, A, B, A leave 0, 1, 0, 0 here: a change of food starts again from zero.
    /// </summary>
    private int timeEatSameFood;

    public IReadOnlyList<SupermarketMukbangItem> m_ListFoodLive => foods;

    protected override (string Gold, string Pause, string Limit) DonationKeys =>
        ("supermarket_donate", "donate_repeat_time_supermarket", "max_donate_time_supermarket");

    protected override int StartingViewers => DBHelper.GetConfigInt("base_viewer_sm", DefaultViewers);

    protected override bool IsOrderMet =>
        GameDataManager.getInstance().m_RecommendSMData is { have_order: true, isFulfilled: true };

    protected override IElement? LayTable()
    {
        var cart = GameDataManager.getInstance().m_SupermarketCartItem;
        if (GameDataManager.getInstance().m_RecommendSMData is { have_order: true } order)
            order.isFulfilled = cart.Exists(line => line.namecode == order.item_recommend);

        (m_CurrentFoodItem, last_food, timeEatSameFood) = (null, null, 0);
        foods.Clear();
        foreach (var (i, place) in m_Container.Index())
        {
            // Places that the new cart does not reach are emptied too, so no food stays from the
            // last meal.
            MyUtils.RemoveAllChildrenObject(place);
            // Lines past the fifth are not laid out. A line with no template leaves its place
            // empty, yet numbers still follow the places: 1 and 3 if the second is missing. Foods
            // are therefore found by number, not by list position.
            if (i < cart.Count && GameResourceManager.GetSupermarketMukbangItem(cart[i].namecode) is { } template)
                Serve(template.Instantiate<SupermarketMukbangItem>(place), i + 1);
        }
        if (foods.Count > 0)
            return Chance.Pick(foods);

        // No last bite will ever end this live, and it has no exit.
        After(Wait.NextFrame, EndLive);
        return null;
    }

    protected override void Eat()
    {
        if (m_CurrentFoodItem is not { } food)
            return;
        // Read before it is cleared, because the reaction depends on hunger as it was before this
        // bite.
        bool wasHungry = m_IsHungry;
        m_IsHungry = false;
        food.Eat();
        // A food in the hand stays at her mouth for the next bite.
        if (food.m_UseTool || food.Is_Eaten)
        {
            Swallow(keepHolding: false);
            ResetState();
        }
        (timeEatSameFood, last_food) = (food == last_food ? timeEatSameFood + 1 : 0, food);
        if (food.Is_Eaten)
            GameTracking.Track_LiveStreamEating(nameof(LiveLocation.Supermarket), food.item_data.name_code);

        var (emote, hungerDelay) = ReactionTo(food, wasHungry);
        float seconds = food.animType == FoodAnimType.Normal ? m_TimeEating : m_TimeEatNoodle;
        Chew(food.foodSound, emote, hungerDelay, food.animType, seconds);
        if (foods.TrueForAll(each => each.Is_Eaten))
            EndLive();
    }

    protected override async Task ShowResult(Sprite? picture) =>
        m_ParentPopup.Hide(await Await(PopupEndLiveSupermarket.getInstance().OpenAsync(picture, true)));

    /// <summary>
    /// The order of the tests decides: a finishing bite that is also the third in a row gives
    /// Gloat, not Disgust, and hunger beats both.
    /// </summary>
    private (CharacterEmoteType Emote, float HungerDelay) ReactionTo(SupermarketMukbangItem food, bool wasHungry)
    {
        if (wasHungry)
            return (CharacterEmoteType.Happy, HungerDelayWhenHappy);
        if (food.Is_Eaten)
            return (CharacterEmoteType.Gloat, HungerDelay);
        if (timeEatSameFood >= RepeatsUntilFedUp)
            return (CharacterEmoteType.Disgust, HungerDelayWhenFedUp);
        return (food.foodTaste == FoodTaste.Spicy ? CharacterEmoteType.Spicy : CharacterEmoteType.Love, HungerDelay);
    }

    private void Serve(SupermarketMukbangItem food, int number)
    {
        food.ResetFood();
        food.m_Index = number;
        food.onPointerDownFood = OnBeginSpooning;
        food.onDragSpoon = OnDraggingSpoon;
        food.onPointerUpFood = OnEndSpooning;
        foods.Add(food);
    }

    private void OnBeginSpooning(PointerEvent pointer, int number) =>
        PickUp(m_CurrentFoodItem = foods.Find(food => food.m_Index == number));

    private void OnDraggingSpoon(PointerEvent pointer)
    {
        if (m_CurrentFoodItem is { } food)
            Carry(food.m_SpoonRect);
    }

    private void OnEndSpooning(PointerEvent pointer) => LetGo();
}
