/*
 * Follows a single order from the customer's request to the dish, the hint or the lost patience
 * that closes it. Most tests open the job through Cafe.Open with remote values chosen for the
 * case, start a shift, and then mix pointer input with direct reads of the job controller.
 * Customer skins and the typewriter text are checked without a shift. FindEmptyTray serves
 * throughout as the measure of what has been picked: it gives the lowest empty tray, or -1 when
 * all are full.
 */
using static Scoopcast.Game.PJCookingMethod;
using static Scoopcast.Game.PJIngredient;
using static Scoopcast.Game.Tests.Cafe;

namespace Scoopcast.Game.Tests;

/// <summary>What happens while one order is open.</summary>
public class OrderTests
{
    [Fact]
    public void A_dish_is_right_when_the_trays_hold_exactly_its_recipe_in_any_order()
    {
        using var game = Open(out var job);
        game.StartShift();
        // The order is drawn at random, so customers are sent away until one wants the milkshake,
        // whose recipe has milk twice.
        while (job.CurrentProduct?.Product != PJProduct.MangoMilkshake)
        {
            job.SkipCustomer();
            game.AwaitOrder();
        }

        (PJIngredient[] Trays, PJCookingMethod Method, bool IsRight)[] attempts =
        [
            ([Mango, Milk, Milk], Freezing, true),
            ([Milk, Mango, Mango], Freezing, false),
            ([Milk, Mango], Freezing, false),
            ([Milk, Milk, Mango], Baking, false),
        ];
        // The wrong attempts each break one rule: the right kinds in the wrong amounts, a missing
        // second milk, and the right trays with the wrong method.
        foreach (var (trays, method, isRight) in attempts)
        {
            // Trays keep their contents between attempts, since nothing is cooked here, and have
            // to be emptied first.
            job.RemoveIngredientsAll();
            game.PrepareDish(trays, method);
            Assert.Equal(isRight, job.IsCorrectProduct());
        }
    }

    [Fact]
    public void Trays_fill_from_the_lowest_empty_one_and_an_ingredient_taken_back_in_flight_stays_off()
    {
        using var game = Open(out _);
        game.StartShift();
        game.Click("BtnCook");
        Assert.True(game.Sees("Tap the trays to pick ingredients first!"));

        var picker = game.OpenPicker();
        game.PickIngredient(Flour);
        // Gives the flour time to land; the eggs below are deliberately not given it.
        game.Wait(0.6f);
        game.PickIngredient(Eggs);
        game.Click(picker.Selected[1]);
        Assert.True(game.Sees("FlyingIngredient"));
        game.Wait(0.6f);
        // The flight would have ended by now, so a late landing would have put the eggs back on
        // the tray.
        Assert.Null(picker.Selected[1].IngredientData);

        // Sugar and Apple take trays 1 and 2, and Milk finds no room. Taking Sugar back opens tray
        // 1 again, which Cacao fills, giving Flour, Cacao, Apple.
        foreach (var kind in new[] { Sugar, Apple, Milk })
            game.PickIngredient(kind);
        game.Click(picker.Selected[1]);
        game.PickIngredient(Cacao);
        game.ClosePicker();
        Assert.Equal(
            [Flour, Cacao, Apple],
            game.WaitFor<PJTrayController>().Trays.Select(tray => tray.Ingredient?.type)
        );
        // The trays are full now, so the refusal moves on from the ingredients to the missing
        // method.
        game.Click("BtnCook");
        Assert.True(game.Sees("Choose how to cook it first!"));
    }

    [Fact]
    public void A_double_click_on_the_trays_opens_the_picker_and_takes_nothing()
    {
        using var game = Open(out var job);
        game.StartShift();
        var tray = game.Reach("PJTrayItem_0") + new Vector2(0, 40);

        game.Click(tray);
        game.Wait(0.15f);
        game.Click(tray);
        // The second click lands where the opened picker has an ingredient, but comes too soon to
        // count. The same click after another 0.3 s does pick it.
        Assert.Equal(0, job.FindEmptyTray());

        game.Wait(0.3f);
        game.Click(tray);
        Assert.Equal(1, job.FindEmptyTray());
    }

    [Fact]
    public void A_locked_ingredient_costs_its_gold_or_its_ad_once()
    {
        using var game = Open(out var job);
        // Too little for the cherry but enough for the mint, which costs 150: the save holds 49
        // after two mints, so the second was free.
        Player.gold = 199;
        game.StartShift();
        game.PickIngredient(Cherry);
        Assert.True(game.Sees("Not enough gold!"));

        game.PickIngredient(Mint);
        game.PickIngredient(Mint);
        Assert.Equal("49", game.Saved("gold"));

        game.PickIngredient(Rum);
        game.SkipAd();
        // The two mints fill trays 0 and 1, and a skipped ad adds nothing, so tray 2 is still
        // empty.
        Assert.Equal(2, job.FindEmptyTray());
        game.PickIngredient(Rum);
        float timeLeft = job.CurrentTime;
        game.WatchAd();
        // The customer's clock may lose at most a second over the ad, so watching it does not eat
        // into the order.
        Assert.InRange(job.CurrentTime, timeLeft - 1, timeLeft);
        // The rum goes onto the last tray by itself once the ad is over, without another pick.
        Assert.Equal(-1, job.FindEmptyTray());
        Assert.Equal(["Mint", "Rum"], Player.data.pj_unlocked_ingredients.Keys);
    }

    [Fact]
    public void The_answer_is_marked_in_the_first_session_and_later_only_after_the_ad()
    {
        using var game = Open(out _);
        var order = game.StartShift();
        game.PickIngredient(order.Ingredients[0]);
        Assert.Contains(order.Ingredients[0], Marked());
        // A shift that was quit already uses up the first session and its free markings.
        game.QuitShift();

        game.OpenJob();
        order = game.StartShift();
        game.PickIngredient(order.Ingredients[0]);
        Assert.Empty(Marked());
        game.ClosePicker();
        game.Click("BtnSuggest");
        game.WatchAd();
        Assert.Contains(order.Ingredients[0], Marked());

        // Opens the picker at each call, so the cards are read as they stand at that moment.
        IEnumerable<PJIngredient?> Marked() =>
            game.OpenPicker().Cards.Where(card => card.IsHighlighted).Select(card => card.IngredientData?.type);
    }

    /// <summary>
    /// One hint pays 400, asking for a second lowers it to 300, and starting at the third pays 200.
    /// A starting hint of 4 pays the same as 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 400)]
    [InlineData(4, false, 400)]
    [InlineData(1, true, 300)]
    [InlineData(3, false, 200)]
    public void The_fewer_hints_an_order_took_the_more_it_pays(int startingHint, bool asks, int pay)
    {
        using var game = Open(out var job, ("pj_starting_hint", startingHint));
        var order = game.StartShift();
        if (asks)
        {
            Assert.True(game.Sees(Text($"hint_{order.Product}")));
            game.Click("BtnSuggest");
            // The bubble types its text out, so the second hint is waited for and not expected at
            // once.
            game.Until(() => game.Sees(Text($"hint2_{order.Product}")));
        }
        game.CookOrder();
        Assert.Equal(pay, job.GetNormalRewardCount());

        static string Text(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.PartTimeJob);
    }

    [Fact]
    public void The_second_wrong_dish_angers_a_customer_who_keeps_their_order()
    {
        using var game = Open(out var job);
        var order = game.StartShift();
        // The first wrong dish leaves no lasting mood and the second leaves anger. After both the
        // order is the same object and the trays are empty again.
        foreach (string? mood in new[] { null, "angry" })
        {
            game.CookWrongDish();
            Assert.Same(order, game.AwaitOrder());
            Assert.Equal(mood, job.customerController.Mood);
            Assert.Equal(0, job.FindEmptyTray());
        }
    }

    [Fact]
    public void A_customer_whose_time_runs_out_over_a_wrong_dish_leaves()
    {
        using var game = Open(out var job, ("pj_time_limit_per_customer", 10));
        var order = game.StartShift();
        game.PrepareDish([Pumpkin], Baking);
        // An exact comparison, which relies on the clock landing on whole seconds. Cooking begins
        // with one second left and outlasts it.
        game.Until(() => job.CurrentTime == 1);
        game.Click("BtnCook");

        game.Wait(2.2f);
        Assert.Equal(PJGameState.RunOutOfTime, job.CurrentState);
        Assert.False(game.Sees("BtnCook"));
        Assert.NotSame(order, game.AwaitOrder());
        // The next customer starts with the full limit and inherits nothing from the one who left.
        Assert.Equal(10, job.CurrentTime);
        // In, out, and the next one in: a revived customer would walk out twice.
        Assert.Equal(3, App.State<Mixer>().TimesStarted("sfx_foot_step"));
    }

    [Fact]
    public void Nobody_follows_themselves_in_unless_there_is_nobody_else()
    {
        using var game = GameDriver.Bare();
        var customer = game.Show(PJCustomerController.AtCounter(0));
        for (int i = 0; i < 30; i++)
        {
            string last = customer.CurrentSkin;
            customer.SetRandomSkin();
            Assert.NotEqual(last, customer.CurrentSkin);
        }

        // With a single skin the draw has to repeat it. It is drawn twice because the first draw
        // may still replace a different skin.
        customer.customerSkin = ["Kid"];
        customer.SetRandomSkin();
        customer.SetRandomSkin();
        Assert.Equal("Kid", customer.CurrentSkin);
    }

    /// <summary>
    /// Tags are added whole and take up no letters, and an entity counts as one: three letters of
    /// the text are A, the space and the ampersand. A count beyond the five letters gives the full
    /// text.
    /// </summary>
    [Theory]
    [InlineData(1, "A<b></b>")]
    [InlineData(3, "A <b>&amp;</b>")]
    [InlineData(9, "A <b>&amp;B</b>!")]
    public void The_typewriter_never_shows_half_a_tag(int letters, string shown) =>
        Assert.Equal(shown, PJOrderBubble.Typed("A <b>&amp;B</b>!", letters));
}
