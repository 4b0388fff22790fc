namespace Scoopcast.Game;

/// <summary>One customer's order. Two orders of the same dish are different objects.</summary>
public sealed class PJProductModel(
    PJProduct product,
    IEnumerable<PJIngredient> ingredients,
    PJCookingMethod cookingMethod,
    int reward,
    Sprite sprite
)
{
    private const string FirstOrderKey = "pj_first_order";

    private readonly PJProduct _product = product;
    private readonly List<PJIngredient> _ingredients = [.. ingredients];
    private readonly PJCookingMethod _cookingMethod = cookingMethod;
    private readonly int _reward = reward;
    private readonly Sprite _sprite = sprite;

    public PJProduct Product => _product;

    public IReadOnlyList<PJIngredient> Ingredients => _ingredients;

    public PJCookingMethod CookingMethod => _cookingMethod;

    /// <summary>What eating the dish pays in the supermarket.</summary>
    public int Reward => _reward;

    public Sprite ProductSprite => _sprite;

    private static IEnumerable<PJProductSO> Records => GameResourceManager.getInstance().PartTimeProductDatabase.Values;

    public static PJProductModel GetProductModel(PJProduct product) => Of(RecordOf(product));

    /// <summary>Vanilla ice cream the first time in a player's life, and any dish at all after that.</summary>
    public static PJProductModel GetRandomProductModel()
    {
        if (UserData.GetDataInt(FirstOrderKey) != 0)
            return Of(Chance.Pick([.. Records]));
        UserData.SetDataInt(FirstOrderKey, 1);
        return GetProductModel(PJProduct.VanillaIceCream);
    }

    public PJProductSO ConvertToProductSo() => RecordOf(_product);

    /// <summary>Whether this method is the one that the dish is cooked by. A dish without a recipe has none.</summary>
    public bool IsCookedBy(PJCookingMethod method) => _ingredients.Count > 0 && method == _cookingMethod;

    /// <summary>The trays hold exactly the recipe, in any order, and the method is its own.</summary>
    public bool IsMadeOf(IEnumerable<PJIngredient> onTrays, PJCookingMethod method) =>
        IsCookedBy(method) && _ingredients.Order().SequenceEqual(onTrays.Order());

    /// <summary>A copy that shares the ingredient list.</summary>
    public PJProductModel Clone() => (PJProductModel)MemberwiseClone();

    private static PJProductSO RecordOf(PJProduct product) =>
        Records.FirstOrDefault(record => record.product == product)
        ?? throw new InvalidDataException($"{product} has no recipe.");

    private static PJProductModel Of(PJProductSO record)
    {
        var item =
            GameResourceManager.getInstance().GetSupermarketItem(record.ItemCode)
            ?? throw new InvalidDataException($"The supermarket has no item '{record.ItemCode}'.");
        return new PJProductModel(
            record.product,
            record.ingredients,
            record.cookingMethod,
            item.gold_reward,
            record.sprite
        );
    }
}
