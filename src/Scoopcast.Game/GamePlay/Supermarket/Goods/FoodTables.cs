namespace Scoopcast.Game;

/// <summary>The packaged tables of goods and recipes. Every call reads its file anew.</summary>
public static class FoodTables
{
    public const string ItemsFile = "data/supermarket/items.json";
    public const string TableFoodsFile = "data/supermarket/table-foods.json";
    public const string ShelvesFile = "data/supermarket/shelves.json";
    public const string ProductsFile = "data/part-time/products.json";
    public const string IngredientsFile = "data/part-time/ingredients.json";
    public const string CookingMethodsFile = "data/part-time/cooking-methods.json";

    public static SMItemSO[] LoadItems() => Content.ReadJson(ItemsFile, FoodJson.Default.SMItemSOArray);

    /// <summary>The table form of every item, by its code.</summary>
    public static Dictionary<string, TableFood> LoadTableFoods() =>
        Content.ReadJson(TableFoodsFile, FoodJson.Default.TableFoodArray).ToDictionary(food => food.name_code);

    /// <summary>The goods of the four shelves and the prizes of the crane, in display order.</summary>
    public static Dictionary<SupermarketShelfType, SMItemSO[]> LoadShelves()
    {
        var items = GameResourceManager.getInstance().SMDatabase;
        return Content
            .ReadJson(ShelvesFile, FoodJson.Default.Shelves)
            .ToDictionary(shelf => shelf.Key, shelf => Array.ConvertAll(shelf.Value, code => items[code]));
    }

    public static PJProductSO[] LoadProducts() => Content.ReadJson(ProductsFile, FoodJson.Default.PJProductSOArray);

    public static PJIngredientSO[] LoadIngredients() =>
        Content.ReadJson(IngredientsFile, FoodJson.Default.PJIngredientSOArray);

    public static PJCookingMethodSO[] LoadCookingMethods() =>
        Content.ReadJson(CookingMethodsFile, FoodJson.Default.PJCookingMethodSOArray);
}
