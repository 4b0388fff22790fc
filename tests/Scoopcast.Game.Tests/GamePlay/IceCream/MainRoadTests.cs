/*
 * Plays whole lives from the call to the claimed result and checks what gold and level are saved
 * along the way. One test follows a live to its level-up, one leaves the game at each Moment and
 * reopens it, and one plays three lives in a row. For the second, Steps gives the actions that
 * lead from one Moment to the next, and the test runs them up to the wanted one. Amounts are
 * compared exactly, so the chat donations are either waited for in full or turned off.
 */
namespace Scoopcast.Game.Tests;

/// <summary>A new player's first live, from an empty folder and by pointer alone.</summary>
public sealed class MainRoadTests
{
    private const int OrderGold = 500;
    private const int ChatGold = 200;
    /// <summary>
    /// Gold saved before the live begins, which shows that leaving halfway loses nothing older.
    /// </summary>
    private const int EarlierGold = 70;

    // Two chat donations can still vary; all three always make the same total.
    private const float AllChatDonationsSeconds = 68;

    /// <summary>
    /// The values serve as positions in Steps: a moment with value n needs the first n + 1 actions.
    /// A value added or moved here needs the same change there.
    /// </summary>
    public enum Moment
    {
        Ringing,
        Ingredients,
        Blending,
        ChoosingCup,
        Scooping,
        Syrup,
        Decorating,
        ChoosingTopping,
        Pouring,
        MadeCup,
        OrderPaid,
        HalfEaten,
        ResultOpen,
        JustClaimed,
        LevelUp,
    }

    /// <summary>
    /// A perfect cup ends with 500 + 200 + 300 = 1000 gold, a wrong one with 0 + 200 + 200 = 400;
    /// both reach level 2.
    /// </summary>
    [Theory]
    [InlineData(true, OrderGold, 300)]
    [InlineData(false, 0, 200)]
    public void ALivePaysItsOrderItsChatAndItsResultAndLevelsUp(bool metAndPerfect, int orderGold, int resultGold)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.GoLive();
        game.TakeOrder();
        if (metAndPerfect)
            game.MakeRequestedCup();
        else
            game.MakeWrongCup();

        var show = game.WaitFor<LiveIceCreamMukbang>();
        game.Wait(2.5f);
        // A met order shows the card first, while a failed one lets the viewer's bubble open at
        // once.
        Assert.Equal(
            (metAndPerfect, !metAndPerfect),
            (show.m_CompletePanel.Node.Active, show.m_ViewerDonate.IS_ACTIVE)
        );
        game.Wait(1);
        Assert.Equal($"{orderGold}|1|0|0", Saved(game));
        // Together with the 3.5 s already waited this passes the third donation, so the chat total
        // is complete before the eating starts.
        game.Wait(AllChatDonationsSeconds);
        game.EatIt();
        game.WaitFor<PopupEndLiveIceCream>();
        Assert.Equal($"{orderGold + ChatGold}|1|0|0", Saved(game));

        game.ClaimResult();
        game.WaitFor<PopupPlayerLevelUp>();
        // The reward and the new level are already in the database when the popup opens, not only
        // after it closes.
        Assert.Equal($"{orderGold + ChatGold + resultGold}|2|0|0", Saved(game));
        game.SettleAtHome();
        Assert.Equal(HomeSubScreen.Home, GameScene.instance?.m_CurrentSubScreen);
    }

    [Theory]
    [InlineData(Moment.Ringing, 0, 1)]
    [InlineData(Moment.Ingredients, 0, 1)]
    [InlineData(Moment.Blending, 0, 1)]
    [InlineData(Moment.ChoosingCup, 0, 1)]
    [InlineData(Moment.Scooping, 0, 1)]
    [InlineData(Moment.Syrup, 0, 1)]
    [InlineData(Moment.Decorating, 0, 1)]
    [InlineData(Moment.ChoosingTopping, 0, 1)]
    [InlineData(Moment.Pouring, 0, 1)]
    [InlineData(Moment.MadeCup, 0, 1)]
    [InlineData(Moment.OrderPaid, OrderGold, 1)]
    [InlineData(Moment.HalfEaten, OrderGold, 1)]
    [InlineData(Moment.ResultOpen, OrderGold, 1)]
    [InlineData(Moment.JustClaimed, OrderGold + 300, 2)]
    [InlineData(Moment.LevelUp, OrderGold + 300, 2)]
    public void ClosingOrCrashingKeepsWhatWasClaimedAndReopensAtHome(Moment moment, int gold, int level)
    {
        foreach (bool crash in new[] { false, true })
        {
            // Chat donations are turned off, as their timing would otherwise change the gold at
            // the later moments.
            using var game = GameDriver.Launch(new() { Remote = { ["max_comment_donate_time"] = 0 } });
            game.StartToHome();
            // Saved by force before the first step, so even a crash at Ringing has to bring back
            // 70 gold.
            DBHelper.IncreaseGold(DBHelper.GameData, EarlierGold, "test");
            DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);
            foreach (var step in Steps(game).Take((int)moment + 1))
                step();

            game.Restart(crash);

            Assert.Equal(HomeSubScreen.Home, game.StartToHome().m_CurrentSubScreen);
            // An open result has paid only the order, 70 + 500 = 570. Once claimed, its 300 are
            // kept even if the game ends before the level-up shows: 870 gold at level 2.
            Assert.Equal((EarlierGold + gold, level), ((int)DBHelper.GameData.gold, DBHelper.GameData.level));
        }
    }

    [Fact]
    public void LivesFollowOneAnother()
    {
        // Keeps the cone locked at the levels reached here, so all three lives count as Basic.
        using var game = GameDriver.Launch(new() { Remote = { ["level_unlock_cone_ice_cream"] = 99 } });
        game.StartToHome();

        for (int live = 0; live < 3; live++)
            game.PlayLive();

        Assert.Equal(3, DBHelper.GameData.level);
        Assert.Equal(3, DBHelper.GameData.data.play_ice_cream_mode_count["Basic"]);
    }

    private static IceCreamCreationModel Order => MakingMoves.Ordered;

    /// <summary>
    /// Gives one row as text, such as "500|1|0|0" for gold, level, experience and followers.
    /// </summary>
    private static string Saved(GameDriver game) =>
        game.Sql("select gold, level, cast(exp as int), follower from DBGameData");

    /// <summary>What leads to each <see cref="Moment"/> from the one before.</summary>
    private static Action[] Steps(GameDriver game) =>
        [
            () =>
            {
                game.GoLive();
                game.Wait(2);
            },
            game.TakeOrder,
            () =>
            {
                game.ChooseItems(Order.creamIndexs);
                // The button stays pressed, so the game can be left in the middle of blending; the
                // next action lets go before it blends to the end.
                game.Press(game.Reach("BtnBlend"));
                game.Wait(1);
            },
            () =>
            {
                game.Release();
                game.Blend();
                game.TapItem(Order.cupIndex);
            },
            () =>
            {
                game.PressDone();
                // The spoon is likewise left in the cream, and the next action releases it before
                // the real scoops.
                game.DipSpoon(Order.creamIndexs[0]);
                game.Wait(1);
            },
            () =>
            {
                game.Release();
                Order.creamIndexs.ForEach(game.Scoop);
                game.PressDone();
                game.ChooseItems(Order.siroIndex);
                game.Wait(1);
            },
            () => game.TapItem(Order.leftDecoIndex),
            () =>
            {
                game.ChooseItems(Order.middleDecoIndex, Order.rightDecoIndex);
                game.TapItem(Order.toppingIndex);
            },
            () =>
            {
                game.PressDone();
                var pour = game.WaitFor<PourToppingController>();
                // Stops with the pointer still down, because letting go is what finishes the cup
                // and belongs to the next moment.
                game.ShakeUntil(() => pour.currentToppingState == ToppingState.Enough);
            },
            game.Release,
            () => game.Until(() => DBHelper.GameData.gold > EarlierGold),
            () =>
            {
                // One bite is eaten from the first cup, and a spoonful of the second hangs in the
                // air.
                game.FeedSpoonful(0);
                game.TakeSpoonful(1);
            },
            () =>
            {
                game.Release();
                game.EatIt();
                game.WaitFor<PopupEndLiveIceCream>();
            },
            () => game.Click("BtnClaimFree"),
            () => game.UntilPastAds(() => game.Find<PopupPlayerLevelUp>() is not null),
        ];
}
