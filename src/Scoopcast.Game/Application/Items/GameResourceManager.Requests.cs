using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    private const int ScoopsInCup = 4;

    private IceCreamPriorityConfig Weights =>
        priorityConfig ?? throw new InvalidOperationException("The item tables are not loaded.");

    /// <summary>A request for a cup, from the items that the player's level has reached.</summary>
    public IceCreamCreationModel GetRandomRecommendations_BasicIceCream()
    {
        var creams = Requestable(Ingredient).DrawSeveral(ScoopsInCup, Weights.ingredientPriority);
        // The cup's chance is drawn even when there is no cup, so that the slots after it come out alike.
        bool favoursCup = SlotChoices.Prefers(Weights.cupPriority);
        int cup = Requestable(Cup).Pick(favoursCup);
        var decorations = DrawDecorations(Decoration, DecorationPos.Left, DecorationPos.Middle, DecorationPos.Right);
        return new()
        {
            iceCreamType = IceCreamType.Basic,
            creamIndexs = creams,
            cupIndex = cup,
            leftDecoIndex = decorations[0],
            middleDecoIndex = decorations[1],
            rightDecoIndex = decorations[2],
            siroIndex = Requestable(Siro).Draw(Weights.siroPriority),
            toppingIndex = Requestable(Topping).Draw(Weights.toppingPriority),
        };
    }

    /// <summary>A request for a cone, from the items that the player's level has reached.</summary>
    public IceCreamCreationModel GetRandomRecommendations_ConeIceCream()
    {
        var cream = Requestable(Cone_Ingredient).DrawSeveral(1, Weights.ingredientPriority);
        bool favoursCone = SlotChoices.Prefers(Weights.cupPriority);
        int cone = Requestable(Cone).Pick(favoursCone);
        var decorations = DrawDecorations(Cone_Decoration, DecorationPos.Left, DecorationPos.Right);
        return new()
        {
            iceCreamType = IceCreamType.Cone,
            creamIndexs = cream,
            cupIndex = cone,
            leftDecoIndex = decorations[0],
            rightDecoIndex = decorations[1],
            toppingIndex = Requestable(Cone_Topping).Draw(Weights.toppingPriority),
        };
    }

    /// <summary>A rival's cup, from all items alike.</summary>
    public IceCreamCreationModel GetRandomIceCreamModel() =>
        new()
        {
            creamIndexs = Everything(Ingredient).DrawSeveral(ScoopsInCup),
            cupIndex = Everything(Cup).Pick(prefers: false),
            leftDecoIndex = Everything(Decoration, DecorationPos.Left).Pick(prefers: false),
            middleDecoIndex = Everything(Decoration, DecorationPos.Middle).Pick(prefers: false),
            rightDecoIndex = Everything(Decoration, DecorationPos.Right).Pick(prefers: false),
            siroIndex = Everything(Siro).Pick(prefers: false),
            toppingIndex = Everything(Topping).Pick(prefers: false),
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

    /// <summary>
    /// One decoration a slot. When there is none of any position, no chance is drawn; else each slot draws its own, even
    /// one that has nothing to hold.
    /// </summary>
    private int[] DrawDecorations(IceCreamMaterialCategory category, params DecorationPos[] slots)
    {
        if (Requestable(category).IsEmpty)
            return [.. slots.Select(_ => IceCreamCreationModel.NoItem)];
        return
        [
            .. slots.Select(slot =>
            {
                bool prefers = SlotChoices.Prefers(Weights.decoPriority);
                return Requestable(category, slot).Pick(prefers);
            }),
        ];
    }

    private SlotChoices Everything(IceCreamMaterialCategory category, DecorationPos? position = null) =>
        new([.. ItemsFor(category, position).Select(item => item.index)], []);

    private IEnumerable<IceCreamItemSO> ItemsFor(IceCreamMaterialCategory category, DecorationPos? position) =>
        GetItems(category)
            .Where(item =>
                position is null || item is not IDecorationItem decoration || decoration.position == position
            );
}
