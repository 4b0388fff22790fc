/*
 * Checks the tables of goods, table foods, shelves and part-time job recipes against each other,
 * and makes no file. Run reads them all first, because most checks compare two tables. CheckGoods
 * then pairs goods with table foods, CheckRecords covers what the job's three tables have in
 * common, and CheckRecipes looks at the dishes. Each check reports its faults and lets the next
 * one run.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>Checks that the supermarket's goods and the part-time job's recipes fit together and are all drawn.</summary>
public sealed class FoodStep : IContentStep
{
    private const int MostIngredients = 3;
    private const int FewestStages = 2;

    public void Run(ContentBuild build)
    {
        using var art = new ArtLibrary(build.Source);
        var check = new TableCheck(build, art);
        var json = FoodJson.Default;
        // The chain stops at the first table that cannot be read. Faults in later tables then stay
        // unseen until that one is mended, and no cross-check runs on half the data.
        if (
            check.Read(FoodTables.ItemsFile, json.SMItemSOArray) is { } items
            && check.Read(FoodTables.TableFoodsFile, json.TableFoodArray) is { } tableFoods
            && check.Read(FoodTables.ShelvesFile, json.Shelves) is { } shelves
            && check.Read(FoodTables.ProductsFile, json.PJProductSOArray) is { } products
            && check.Read(FoodTables.IngredientsFile, json.PJIngredientSOArray) is { } ingredients
            && check.Read(FoodTables.CookingMethodsFile, json.PJCookingMethodSOArray) is { } methods
            && check.Read(PartTimeJobConfigSO.File, json.PartTimeJobConfigSO) is { } config
        )
        {
            var codes = items.Select(item => item.name_code).ToList();
            CheckGoods(check, items, tableFoods);
            check.Known(FoodTables.ShelvesFile, "item", shelves.Values.SelectMany(shelf => shelf), codes);
            check.Known(FoodTables.ProductsFile, "item", products.Select(dish => dish.ItemCode), codes);

            CheckRecords(check, FoodTables.ProductsFile, products, dish => dish.product);
            CheckRecords(check, FoodTables.IngredientsFile, ingredients, ingredient => ingredient.type);
            CheckRecords(check, FoodTables.CookingMethodsFile, methods, method => method.cookingType);
            // Recipes are held against the ingredients that the config makes available, not
            // against the whole ingredient table. The last check below ties those available
            // ingredients to that table, so together they lead from a dish to a record.
            CheckRecipes(check, products, config.availableIngredients, methods);
            check.Known(
                PartTimeJobConfigSO.File,
                "dish",
                config.availableProducts,
                products.Select(dish => dish.product)
            );
            check.Known(
                PartTimeJobConfigSO.File,
                "ingredient",
                config.availableIngredients,
                ingredients.Select(row => row.type)
            );
        }
    }

    private static void CheckGoods(TableCheck check, SMItemSO[] items, TableFood[] foods)
    {
        string file = FoodTables.ItemsFile;
        check.Unique(file, "index", items.Select(item => item.index));
        check.Unique(file, "name_code", items.Select(item => item.name_code));
        // This goes one way: every item needs a table food of its name, but a table food without
        // an item passes.
        check.Known(file, "table food", items.Select(item => item.name_code), foods.Select(food => food.name_code));
        check.Drawn(file, items.Select(item => item.PicturePath));

        file = FoodTables.TableFoodsFile;
        check.Unique(file, "name_code", foods.Select(food => food.name_code));
        foreach (var food in foods)
        {
            // A food with too few stages gets this one fault, and its pictures are not looked up.
            // With 2 stages or more, all its stages, tools and wrapper must be drawn; Drawn passes
            // over a null path.
            if (food.stages < FewestStages)
                check.Build.Fail(file, food.name_code, "needs a whole and an eaten-up stage");
            else
                check.Drawn(file, [.. food.StagePaths, .. food.ToolPaths, food.WrapperPath]);
        }
    }

    /// <summary>
    /// The kind is the enum value that a record stands for, so no two records of a table may
    /// describe the same one.
    /// </summary>
    private static void CheckRecords<T>(TableCheck check, string file, T[] records, Func<T, Enum> kind)
        where T : PJRecord
    {
        check.Unique(file, "index", records.Select(record => record.index));
        check.Unique(file, "kind", records.Select(kind));
        check.Drawn(file, records.Select(record => record.spritePath));
    }

    private static void CheckRecipes(
        TableCheck check,
        PJProductSO[] products,
        IEnumerable<PJIngredient> pantry,
        PJCookingMethodSO[] methods
    )
    {
        // Each recipe becomes a text of its sorted ingredients and its method. Ingredients B, A
        // and A, B with method M both give "A+B M" and are reported as one recipe used 2 times,
        // while the same ingredients with another method pass.
        const string file = FoodTables.ProductsFile;
        // The order of the trays does not matter, so neither does that of a recipe.
        check.Unique(
            file,
            "recipe",
            products.Select(dish => $"{string.Join('+', dish.ingredients.Order())} {dish.cookingMethod}")
        );
        check.Known(file, "ingredient", products.SelectMany(dish => dish.ingredients), pantry);
        check.Known(
            file,
            "method",
            products.Select(dish => dish.cookingMethod),
            methods.Select(row => row.cookingType)
        );
        // Counts of 0 and of 4 or more are reported; 1, 2 and 3 pass.
        foreach (var dish in products.Where(dish => dish.ingredients.Count is 0 or > MostIngredients))
            check.Build.Fail(file, $"{dish.product}", $"needs 1 to {MostIngredients} ingredients");
    }
}
