/*
 * Plays sessions of the part-time job from the start panel to the claim, or to the quit that cuts
 * them short, and checks pay, recipes, saved data and logged events. Cafe.Open supplies the
 * player, and Customers sets how many must be served before the shift ends, which keeps most
 * sessions to one or two orders. What is earned and found during a shift stays provisional until
 * the claim, so several tests compare the player's data before and after it.
 */
using static Scoopcast.Game.Tests.Cafe;

namespace Scoopcast.Game.Tests;

/// <summary>Whole sessions of the part-time job, by pointer.</summary>
public class ShiftTests
{
    [Fact]
    public void The_band_under_the_display_cases_holds_the_buttons_during_an_order_and_a_prompt_between_orders()
    {
        // Two customers, so that serving the first leads to another wait and not to the end of the
        // shift.
        using var game = Open(out var job, Customers(2));
        game.Click("PJStartPlayController/Btn_start");
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees("OrderPrompt"), game.Sees("BtnCook")));
        // Measured while the prompt is on screen, because it has gone by the time the buttons are
        // compared with it.
        var prompt = game.NodeNamed("OrderPrompt").WorldRect;

        game.AwaitOrder();
        game.Wait(1.2f);
        Assert.Equal((false, true), (game.Sees("OrderPrompt"), game.Sees("BtnCook")));
        Assert.True(prompt.Overlaps(game.NodeNamed("BtnCook").WorldRect));

        game.ServeCustomer();
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees("OrderPrompt"), game.Sees("BtnCook")));
    }

    /// <summary>
    /// Both rows play the same shift; only the claim differs, paying it once or twice over.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_shift_with_every_kind_of_customer_pays_for_those_who_were_served(bool doubled, int factor)
    {
        // Five customers come in, but only served ones count towards the three, so the skipped and
        // the neglected one do not shorten the shift.
        using var game = Open(out var job, Customers(3));
        var first = game.StartShift();
        game.CookWrongDish();
        Assert.Equal("sad", job.customerController.Mood);
        game.ServeCustomer();

        var skipped = game.AwaitOrder();
        Assert.False(game.Sees("BtnSkip"));
        // The skip button is held back at first and appears when the clock has come down to 45.
        game.Until(() => game.Sees("BtnSkip"));
        Assert.Equal(45, job.CurrentTime);
        game.Click("BtnSkip");

        var neglected = game.AwaitOrder();
        // Set while the neglected customer is still at the counter, so that the one after is a
        // VIP, and set back once the VIP has ordered so that the last is ordinary again.
        job.customerController.SetVipCustomerRate(1);
        // The limit lies just above a customer's full waiting time, so the clock can run out on
        // its own.
        game.Until(() => job.CurrentState == PJGameState.RunOutOfTime, seconds: 61);
        Assert.Equal("angry", job.customerController.Mood);

        var royal = game.AwaitOrder();
        job.customerController.SetVipCustomerRate(0);
        // One of three is served so far, as the two lost customers are not counted.
        Assert.True(game.Sees("1/3") && game.Sees("+2000"));
        game.ServeCustomer();

        var hinted = game.AwaitOrder();
        game.Click("BtnSuggest");
        game.WatchAd();
        Assert.True(game.Sees("NormalOrder/PJRecipeRow"));
        game.FinishShift();

        // Two ordinary customers and a VIP, and the hint bonus for the two orders that took no ad.
        const int Pay = 2 * 200 + 2000 + 2 * 100;
        Assert.True(game.Sees($"{Pay}") && game.Sees($"{2 * Pay}") && game.Sees("Claim X2"));
        long before = Player.gold;
        game.ClaimPay(doubled);
        Assert.Equal($"{before + factor * Pay}", game.Saved("gold"));
        Assert.Equal(1, Player.data.play_ice_cream_mode_count["PartTimeJob"]);
        Assert.Equal(1, Player.data.award_variable["PlayPartTime"]);

        game.Click("PopupUnlockPartTimeProduct/BtnClose");
        Assert.Null(game.Find<PopupPartTimeJob>());
        Assert.Single(game.Events("play_time_mode"));
        var report = Assert.Single(game.Events("part_time"));
        Assert.Equal("1", report["is_success"]);
        // The report names all five orders in the sequence they came in, served or not.
        Assert.Equal(
            string.Join('|', new[] { first, skipped, neglected, royal, hinted }.Select(order => order.Product)),
            report["require_info"]
        );
        // Attempts at one order are joined by a comma, the wrong dish before the right one. The
        // three bars in a row come from the skipped and the neglected customer, who were cooked
        // nothing.
        Assert.StartsWith(
            $"Pumpkin_Baking,{string.Join('-', first.Ingredients)}_{first.CookingMethod}|||",
            report["item_name"]
        );
    }

    [Fact]
    public void A_recipe_is_saved_by_the_claim_and_is_then_on_sale_in_its_fridge()
    {
        using var game = Open(out _, Customers(1));
        var dish = game.StartShift().ConvertToProductSo();
        game.FinishShift();
        // A finished shift has not yet added its recipe to the player's book; the claim does that.
        Assert.Empty(Player.data.pj_recipes);

        // Only the first click may pay. The second adds nothing, and the doubling button no longer
        // starts an ad, so the gold rises by 300 just once.
        game.Click("Btn_claim");
        game.Click("Btn_claim");
        game.Click("Btn_claim_x2");
        Assert.False(game.IsShowingAd());
        Assert.Equal(Savings + 300, Player.gold);
        Assert.Contains($"\"{dish.product}\":true", game.Saved("db_data"));

        game.Click("Btn_go_to_shop");
        game.Wait(2.5f);
        // The dish's cooking method decides which fridge sells it.
        var fridge = game.FindAll<SupermarketFrigde>().Single(fridge => fridge.frigdeType == dish.cookingMethod);
        Assert.Equal([dish.ItemCode], fridge.GetTodayShopItems());
        var walkedTo = PopupSupermarket.getInstance().m_SupermarketMainPanel.m_IceCreamFridge;
        Assert.InRange(walkedTo.Node.WorldRect.Center.X, 0, Screen.Width);
        // The callback that led to the fridge must be cleared after use, or a later opening of the
        // door would run it again.
        Assert.Null(PopupSupermarket.getInstance().onFinishOpenDoor);
    }

    /// <summary>
    /// Each row gives one reason to skip the recipe popup: nothing left to discover, or no
    /// supermarket to sell it in.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_claim_leads_straight_home_without_a_new_recipe_or_a_supermarket(bool knowsAll, bool hasSupermarket)
    {
        using var game = Open(out _, Customers(1));
        if (knowsAll)
            PartTimeUtils.UnlockAllPartTimeRecipe();
        if (!hasSupermarket)
            Player.data.list_features_unlock.Remove(nameof(GameFeature.Supermarket));
        game.StartShift();
        game.FinishShift();
        game.ClaimPay();

        Assert.Null(game.Find<PopupPartTimeJob>());
        Assert.Null(game.Find<PopupUnlockPartTimeProduct>());
    }

    [Fact]
    public void A_shift_of_VIPs_alone_is_a_success_and_a_skipped_ad_leaves_the_plain_claim()
    {
        using var game = Open(out _, Customers(1), ("pj_vip_customer_rate", 1));
        game.StartShift();
        game.FinishShift();
        Assert.True(game.Sees("Well done!"));

        // Skipping the ad pays nothing and does not use up the claim, so the plain one still
        // brings 2000 for the VIP and 100 for the hint bonus.
        game.Click("Btn_claim_x2");
        game.SkipAd();
        Assert.Equal(Savings, Player.gold);
        game.ClaimPay();
        Assert.Equal(Savings + 2100, Player.gold);
    }

    /// <summary>
    /// Five digits are written out in full, while six are shortened to thousands.
    /// </summary>
    [Theory]
    [InlineData(12_345, "12345")]
    [InlineData(123_456, "123K")]
    public void The_purse_is_written_as_the_header_writes_it(long gold, string shown)
    {
        using var game = Open(out _);
        Player.gold = gold;
        game.StartShift();
        game.OpenPicker();

        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void The_plain_claim_counts_for_the_daily_quest_and_is_followed_by_an_interstitial()
    {
        // With no starting delay an interstitial is due at once, so the plain claim has one to
        // show.
        using var game = Open(out _, Customers(1), ("inter_delay_start_minutes", 0));
        Player.data.daily_quest["work_a_shift"] = (0, false);
        game.StartShift();
        game.FinishShift();

        game.Click("Btn_claim");
        game.CloseAd();

        // The claim raises the quest's count from 0 to 1 and leaves its flag as it was.
        Assert.Equal((1, false), Player.data.daily_quest["work_a_shift"]);
        game.WaitFor<PopupUnlockPartTimeProduct>();
    }

    [Fact]
    public void The_customer_goes_on_waiting_behind_the_quit_panel_and_its_ad()
    {
        using var game = Open(out var job);
        game.StartShift();

        game.PressKey(Key.Back);
        game.Wait(3.5f);
        Assert.True(game.Sees("RectangleAd"));
        // About 3.5 s have gone from the customer's minute, so the panel does not stop the clock.
        Assert.InRange(job.CurrentTime, 55, 57);

        // The same key that opened the panel closes it again and stays in the shift.
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        Assert.False(game.Sees("RectangleAd") || game.Sees("Btn_leave"));
        Assert.Equal(PJGameState.Ordering, job.CurrentState);
    }

    [Fact]
    public void Trying_again_forfeits_the_pay_and_takes_the_found_recipes_out_of_the_book()
    {
        using var game = Open(out var job, Customers(2));
        // Known before the shift, so it has to survive the second try, unlike the recipe found
        // during it.
        Player.data.pj_recipes["MatchaCake"] = true;
        // The book must fill even though it then has no opening to report the end of.
        GameSetting.getInstance().SaveSetting_AnimUI(false);
        var found = game.StartShift();
        game.ServeCustomer();
        Assert.Equal(new[] { found.Product, PJProduct.MatchaCake }.Order(), ReadBook().Order());
        game.FinishShift();

        game.Click("Btn_try_again");
        // Trying again goes back to the state before a start, so a new shift has to be started by
        // hand.
        Assert.Equal(PJGameState.None, job.CurrentState);
        game.StartShift();
        Assert.Equal([PJProduct.MatchaCake], ReadBook());
        Assert.True(game.Sees("0/2"));
        Assert.Equal(Savings, Player.gold);
        // Both starts count as plays, although the first one was never paid.
        Assert.Equal(2, Player.data.pj_play_times);

        // Copies the list before closing the book and leaves the picker closed, so the shift can
        // go on as before. The number still to discover must match the recipes missing from the
        // list.
        List<PJProduct> ReadBook()
        {
            game.OpenPicker();
            game.Click("BtnRecipe");
            List<PJProduct> listed = [.. game.WaitFor<PJRecipeController>().Listed];
            Assert.True(game.Sees($"Still to discover: {FoodTables.LoadProducts().Length - listed.Count}"));
            game.Click("RecipeBook/BtnClose");
            game.ClosePicker();
            return listed;
        }
    }

    [Fact]
    public void Quitting_during_the_recipe_guide_lets_nobody_in_behind_the_next_start_panel()
    {
        using var game = Open(out var job);
        game.StartShift();
        game.CookOrder();
        // The dish is done and the guide is showing, so the quit falls between an order and its
        // next customer.
        game.Until(() => game.Sees("GuideNote"));
        game.QuitShift();
        Assert.Empty(Player.data.pj_recipes);
        Assert.Equal("0", Assert.Single(game.Events("part_time"))["is_success"]);

        game.OpenJob();
        // Time enough for a step left over from the abandoned shift to bring a customer in; the
        // state must stay at None.
        game.Wait(5);
        Assert.Equal(PJGameState.None, job.CurrentState);
        game.StartShift();
        game.OpenPicker();
        Assert.False(game.Sees("GuideNote") || game.Sees("BtnRecipe"));
    }

    [Fact]
    public void A_customer_who_is_walking_in_when_the_player_quits_never_orders()
    {
        using var game = Open(out var job);
        game.Click("Btn_start");
        // The quit panel is opened first and answered only when the customer is on the way in,
        // which places the exit in the middle of the walk.
        game.Click("BtnQuit");
        game.Until(() => job.CurrentState == PJGameState.NpcEntering);
        game.Click("Btn_leave");
        game.Wait(3);

        // The three seconds let the walk run its course; if it still ended in an order, a product
        // would be set here.
        Assert.Null(job.CurrentProduct);
        Assert.True(game.Sees("BtnLive"));
        Assert.Single(game.Events("play_time_mode"));
    }
}
