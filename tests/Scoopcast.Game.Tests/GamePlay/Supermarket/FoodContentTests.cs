/*
 * Checks the food tables against the texts, pictures and fridge stock that go with them, and
 * checks that the content build reports damaged tables. Three tests read the tables through
 * FoodTables and look up what the rows refer to, while the theory hands one altered table to
 * FoodStep and searches the errors it returns. The tests share a bare GameDriver; xUnit makes a
 * new instance of the class for each test case, so the driver is created and disposed afresh
 * around each one.
 */
using Scoopcast.ContentBuilder;
using SkiaSharp;

namespace Scoopcast.Game.Tests;

public sealed class FoodContentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryGoodDishAndIngredientHasItsTexts()
    {
        // Keys are built from a stem and the enum value's name, so the ingredient Vanilla needs
        // both ingredient_Vanilla and ingredient_hint_Vanilla.
        string[] kitchenTerms =
        [
            .. FoodTables.LoadProducts().SelectMany(dish => Terms(dish.product, "hint", "hint2")),
            .. FoodTables.LoadIngredients().SelectMany(row => Terms(row.type, "ingredient", "ingredient_hint")),
            .. FoodTables.LoadCookingMethods().SelectMany(row => Terms(row.cookingType, "cooking_method")),
        ];

        Assert.All(
            kitchenTerms,
            term => Assert.NotEmpty(LanguageUtils.GetLocalizeString(term, "", LanguageCategory.PartTimeJob))
        );
        Assert.All(
            FoodTables.LoadItems(),
            item =>
                Assert.NotEmpty(
                    LanguageUtils.GetLocalizeString($"item_sm_{item.name_code}", "", LanguageCategory.Supermarket)
                )
        );

        static IEnumerable<string> Terms(Enum kind, params string[] stems) => stems.Select(stem => $"{stem}_{kind}");
    }

    [Fact]
    public void EveryItemIsSoldInExactlyOnePlace()
    {
        LocalPlayer.Load();
        var onFloor = FoodTables.LoadShelves().Values.SelectMany(shelf => shelf).Select(item => item.name_code);
        var inFridges = PartTimeJobConfigSO
            .Load()
            .availableProducts.Select(dish => PJProductModel.GetProductModel(dish).ConvertToProductSo().ItemCode);

        // Concat keeps duplicates, so an item sold on a shelf and in a fridge appears twice and
        // breaks the match, just as an item sold nowhere does by being absent.
        Assert.Equal(FoodTables.LoadItems().Select(item => item.name_code).Order(), onFloor.Concat(inFridges).Order());
    }

    [Fact]
    public void EveryBiteShowsAndNoPictureIsBlankOrCutOff()
    {
        // Pictures are compared by their encoded bytes: a food with 5 stages of which two look the
        // same yields 4 distinct strings and fails, because that bite would change nothing on
        // screen.
        Assert.All(
            FoodTables.LoadTableFoods().Values,
            food =>
                Assert.Equal(
                    food.stages,
                    food.StagePaths.Select(path => Convert.ToHexString(Sprite.Load(path).EncodePng()))
                        .Distinct()
                        .Count()
                )
        );
        Assert.All(
            ArtLibrary
                .Current.Paths()
                .Where(path => path.Split('/') is ["food", ..] or ["kitchen", "ingredients" or "methods", _]),
            path =>
            {
                using var picture = SKBitmap.FromImage(Sprite.Load(path).ImageAt(1));
                int last = picture.Width - 1;
                // The width serves for both axes, so the pictures are taken to be square. Only
                // full opacity counts as cut off; a soft, half-transparent edge may touch the
                // border.
                var border = Enumerable.Range(0, last).SelectMany(i => new[] { (i, 0), (i, last), (0, i), (last, i) });
                Assert.Contains(picture.Pixels, pixel => pixel.Alpha == byte.MaxValue);
                Assert.DoesNotContain(border, at => picture.GetPixel(at.Item1, at.Item2).Alpha == byte.MaxValue);
            }
        );
    }

    /// <summary>
    /// Each row swaps one piece of a table for a broken one. Turning index 2 into 1, for example,
    /// leaves two items with index 1, hence "used 2 times".
    /// </summary>
    [Theory]
    [InlineData(FoodTables.ItemsFile, "\"index\": 2,", "\"index\": 1,", "index 1: used 2 times")]
    [InlineData(FoodTables.ItemsFile, "\"must_stand\"", "\"stands\"", "items.json: error CONTENT: table")]
    [InlineData(FoodTables.ShelvesFile, "\"ramen\"", "\"soup\"", "soup: there is no such item")]
    [InlineData(FoodTables.TableFoodsFile, "\"stages\": 5", "\"stages\": 6", "ramen/stage6: there is no such picture")]
    [InlineData(
        FoodTables.ProductsFile,
        "[\"Pineapple\"]",
        "[\"Chocolate\", \"Milk\"]",
        "recipe Milk+Chocolate Freezing"
    )]
    [InlineData(FoodTables.ProductsFile, "[\"Pineapple\"]", "[]", "IcedPineapple: needs 1 to 3")]
    [InlineData(FoodTables.IngredientsFile, "ingredients/rum", "ingredients/gin", "gin: there is no such picture")]
    [InlineData(PartTimeJobConfigSO.File, "\"Vanilla\",", "", "Vanilla: there is no such ingredient")]
    public void ABrokenTableFailsTheBuild(string file, string sound, string broken, string error)
    {
        string[] folders = ["data", "art/food", "art/kitchen"];

        var errors = BrokenContent.ErrorsOf(new FoodStep(), game, folders, file, sound, broken);

        Assert.Contains(errors, found => found.Contains(error));
    }
}
