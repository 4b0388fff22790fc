using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    private const int ScoopsInCup = 4;

    private IceCreamPriorityConfig Weights =>
        priorityConfig ?? throw new InvalidOperationException("The item tables are not loaded.");

    /// <summary>A request for a cup, from the items that the player's level has reached.</summary>
    public IceCreamCreationModel GetRandomRecommendations_BasicIceCream() =>
        new()
        {
            iceCreamType = IceCreamType.Basic,
            creamIndexs = Requestable(Ingredient).DrawSeveral(ScoopsInCup, Weights.ingredientPriority),
            cupIndex = Requestable(Cup).Draw(Weights.cupPriority),
            leftDecoIndex = Requestable(Decoration, DecorationPos.Left).Draw(Weights.decoPriority),
            middleDecoIndex = Requestable(Decoration, DecorationPos.Middle).Draw(Weights.decoPriority),
            rightDecoIndex = Requestable(Decoration, DecorationPos.Right).Draw(Weights.decoPriority),
            siroIndex = Requestable(Siro).Draw(Weights.siroPriority),
            toppingIndex = Requestable(Topping).Draw(Weights.toppingPriority),
        };

    /// <summary>A request for a cone, from the items that the player's level has reached.</summary>
    public IceCreamCreationModel GetRandomRecommendations_ConeIceCream() =>
        new()
        {
            iceCreamType = IceCreamType.Cone,
            creamIndexs = Requestable(Cone_Ingredient).DrawSeveral(1, Weights.ingredientPriority),
            cupIndex = Requestable(Cone).Draw(Weights.cupPriority),
            leftDecoIndex = Requestable(Cone_Decoration, DecorationPos.Left).Draw(Weights.decoPriority),
            rightDecoIndex = Requestable(Cone_Decoration, DecorationPos.Right).Draw(Weights.decoPriority),
            toppingIndex = Requestable(Cone_Topping).Draw(Weights.toppingPriority),
        };

    /// <summary>A rival's cup, from all items alike.</summary>
    public IceCreamCreationModel GetRandomIceCreamModel() =>
        new()
        {
            creamIndexs = Everything(Ingredient).DrawSeveral(ScoopsInCup),
            cupIndex = Everything(Cup).Draw(),
            leftDecoIndex = Everything(Decoration, DecorationPos.Left).Draw(),
            middleDecoIndex = Everything(Decoration, DecorationPos.Middle).Draw(),
            rightDecoIndex = Everything(Decoration, DecorationPos.Right).Draw(),
            siroIndex = Everything(Siro).Draw(),
            toppingIndex = Everything(Topping).Draw(),
        };

    private SlotChoices Requestable(IceCreamMaterialCategory category, DecorationPos? position = null)
    {
        var gameData = DBHelper.GameData;
        var lockable = unlockables_items.GetValueOrDefault(category.ToString()) ?? [];
        var owned = gameData.data.item_unlocked.GetValueOrDefault(category.ToString()) ?? [];
        var eligible = ItemsFor(category, position)
            .Where(item => item.level_unlocked <= gameData.level)
            .Select(item => item.index)
            .ToList();
        return new SlotChoices(eligible, [.. eligible.Intersect(lockable).Except(owned)]);
    }

    private SlotChoices Everything(IceCreamMaterialCategory category, DecorationPos? position = null) =>
        new([.. ItemsFor(category, position).Select(item => item.index)], []);

    private IEnumerable<IceCreamItemSO> ItemsFor(IceCreamMaterialCategory category, DecorationPos? position) =>
        GetItems(category).Where(item => item is not IDecorationItem decoration || decoration.position == position);
}
