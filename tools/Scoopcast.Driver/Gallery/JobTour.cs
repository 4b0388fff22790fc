/*
 * Plays shifts at the café and draws its customers. Shift serves, fails and loses customers in one
 * long playthrough, from the start panel to the result and the shop; RarerPanels uses remote
 * values and saved recipes to reach panels that an ordinary shift would not show; Customers lays
 * out the looks on a sheet without playing. In the first two, a local ShotAfter waits and then
 * takes the picture. The remote customer count has to match the orders that the tour handles.
 */
namespace Scoopcast.Driver;

/// <summary>A shift at the café, its rarer panels, and everybody who comes there.</summary>
public static class JobTour
{
    private const int Level = 3;

    [Tour("job")]
    public static void Shift(Tour tour)
    {
        // Three customers make up the shift: one served, one VIP, and one whose patience runs out.
        // The VIP rate starts at 0 so that the first is an ordinary one.
        using var game = GameDriver.Launch(
            new() { Remote = { ["pj_total_customer_serve_require"] = 3, ["pj_vip_customer_rate"] = 0 } }
        );
        game.StartAtLevel(Level, gold: 1000);
        var job = game.OpenJob();
        ShotAfter(0.7f, "start");
        game.Click("Btn_ingredients");
        ShotAfter(0.5f, "ingredient-guide");
        game.PressKey(Key.Back);
        game.Click("Btn_start");
        ShotAfter(0.35f, "ready");
        ShotAfter(2.7f, "walking-in");

        var order = game.AwaitOrder();
        ShotAfter(1.2f, "order");
        game.PickIngredient(order.Ingredients[0]);
        ShotAfter(0.25f, "picker");
        // The first ingredient was already picked for the picker's picture, so the rest of the
        // order starts at the second.
        game.PrepareDish(order.Ingredients.Skip(1), order.CookingMethod);
        ShotAfter(1, "ready-to-cook");
        game.Click("BtnCook");
        ShotAfter(0.9f, "served");
        // Raised while the first customer is being finished with, so that the next one is sure to
        // be a VIP.
        job.customerController.SetVipCustomerRate(1);
        game.Until(() => job.CurrentState == PJGameState.FindNewRecipe);
        ShotAfter(0.8f, "new-recipe");
        ShotAfter(2.45f, "into-the-book");
        game.Until(() => game.Sees("GuideNote"));
        ShotAfter(0.4f, "recipe-guide");
        game.Click("BtnRecipe");
        ShotAfter(0.6f, "recipe-book");
        game.Click("RecipeBook/BtnClose");
        game.ClosePicker();

        game.AwaitOrder();
        ShotAfter(1.2f, "vip");
        // A wrong dish leaves the customer waiting, which allows the hint to be bought with an ad
        // and the order to be served properly afterwards.
        game.CookWrongDish();
        ShotAfter(1, "wrong-dish");
        game.Click("BtnSuggest");
        game.WatchAd();
        ShotAfter(0.6f, "hint");
        game.OpenPicker();
        game.Click("Tab_Crops");
        ShotAfter(0.4f, "picker-vip");
        game.ClosePicker();
        // Back to 0 before the VIP is served, as the next customer comes after that and should be
        // ordinary.
        job.customerController.SetVipCustomerRate(0);
        game.ServeCustomer();

        game.AwaitOrder();
        game.Click("BtnQuit");
        ShotAfter(0.6f, "quit");
        game.Click("Btn_stay");
        // Lets the third customer's time run down to under 6 before the picture; the wait may take
        // up to 60 seconds.
        game.Until(() => job.CurrentTime < 6, seconds: 60);
        ShotAfter(0.3f, "out-of-patience");
        game.Click("BtnSkip");
        ShotAfter(0.7f, "sold-out");

        game.FinishShift();
        ShotAfter(0.4f, "result");
        game.ClaimPay(doubled: true);
        ShotAfter(1.2f, "now-on-sale");
        game.Click("Btn_go_to_shop");
        ShotAfter(2.5f, "fridge");

        void ShotAfter(float seconds, string subject)
        {
            game.Wait(seconds);
            tour.Shot(game, subject);
        }
    }

    [Tour("job-panels")]
    public static void RarerPanels(Tour tour)
    {
        // One customer ends the shift, and with the customer's pay and the bonus at 0 it leads to
        // the panel for a shift without pay.
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["pj_total_customer_serve_require"] = 1,
                    ["pj_reward_per_normal_customer"] = 0,
                    ["pj_bonus_hint_2_reward"] = 0,
                    ["pj_vip_customer_rate"] = 0,
                },
            }
        );
        game.StartAtLevel(Level, gold: 1000);
        game.OpenSettings();
        game.ChooseLanguage("pt");
        PopupManager.Instance.HideAllPopups();
        // Replaces the saved recipes, so the book has four entries before anything is cooked.
        DBHelper.GameData.data.pj_recipes = new()
        {
            ["MangoTart"] = true,
            ["CherryIceCream"] = true,
            ["MatchaCake"] = true,
            ["MangoMilkshake"] = true,
        };
        game.OpenJob();
        game.StartShift();
        game.OpenPicker();
        game.Click("Tab_Fruits");
        ShotAfter(0.5f, "picker-pt");
        game.Click("BtnRecipe");
        ShotAfter(0.6f, "book-pt");
        game.Click("RecipeBook/BtnClose");
        // Set after the ordinary book has been pictured, because from here on BtnRecipe opens the
        // debug book instead.
        PartTimeConstant.ENABLE_DEBUG_RECIPE = true;
        game.Click("BtnRecipe");
        ShotAfter(0.6f, "debug-book-pt");
        game.Click("DebugRecipeBook/BtnClose");
        game.ClosePicker();
        game.ServeCustomer();
        ShotAfter(0.5f, "closing-time-pt");
        ShotAfter(4, "no-pay-pt");

        game.Click("Btn_try_again");
        var dish = PJProductModel.GetProductModel(PJProduct.StrawberryTart).ConvertToProductSo();
        // The hint panel is built and filled by hand for a chosen dish, not reached through an
        // order.
        game.Show(new PJRecipeHintController()).SetProduct(dish).Initialize().UpdateUI().Show();
        ShotAfter(0.6f, "recipe-hint-pt");

        void ShotAfter(float seconds, string subject)
        {
            game.Wait(seconds);
            tour.Shot(game, subject);
        }
    }

    [Tour("customers")]
    public static void Customers(Tour tour)
    {
        using var game = GameDriver.Bare();
        // Idle stands twice: the first is an ordinary customer, and the last column shows the same
        // mood as a VIP.
        string[] moods = ["idle", "happy", "sad", "angry", "idle"];
        var sheet = game.Show(new Box(Palette.PinkTint).Fill());
        foreach (var (row, skin) in PJCustomerLooks.Skins.Index())
        {
            // One row for each skin and one column for each mood. Column 4 of row 1, for example,
            // is at x 568 and y -306, measured from the top left.
            foreach (var (column, mood) in moods.Index())
                sheet.Add(
                    PJCustomerLooks
                        .Extra(skin, 0.24f, mood, isVip: column == moods.Length - 1)
                        .At(Anchor.TopLeft, 64 + 126 * column, -146 - 160 * row)
                );
        }
        game.Wait(0.7f);
        tour.Shot(game, "looks-and-moods");
    }
}
