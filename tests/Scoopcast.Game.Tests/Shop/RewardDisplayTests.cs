/*
 * Checks how a granted bundle is put on screen, from a single slot, through grids of slots, to the
 * popups that reveal a reward. The reveal calls return a task that completes only when the player
 * has answered, so tests keep the task, press buttons through GameDriver and then look at its
 * state or result. Slots alone need only a bare driver, while grids and reveals need a save, and
 * the level-up case the launched game. The error notice, which runs a callback after OK, is tested
 * last.
 */
namespace Scoopcast.Game.Tests;

public sealed class RewardDisplayTests
{
    /// <summary>
    /// A single stamina is written as endless, and only from 2 on as a number. The ad removal has
    /// no count to write.
    /// </summary>
    [Theory]
    [InlineData(RewardType.stamina, 1, false, "∞")]
    [InlineData(RewardType.stamina, 2, false, "2")]
    [InlineData(RewardType.gold, 150, true, "MAX: 150")]
    [InlineData(RewardType.remove_ads, 1, false, "")]
    public void ASlotWritesItsCount(RewardType type, int count, bool isMax, string expected)
    {
        using var game = GameDriver.Bare();

        game.Show(new ItemReward { is_max_reward = isMax }).SetData(new() { type = type, count = count });
        game.Step();

        // Joins all text on screen, so a stray label fails the test as well as a wrong count.
        Assert.Equal(expected, string.Concat(game.Texts));
    }

    [Fact]
    public void ClickingACurrencyOpensNoTooltip()
    {
        using var game = GameDriver.Bare();
        game.Show(new ItemReward()).SetData(new() { type = RewardType.gold, count = 5 });

        game.Click("ItemReward_gold");

        Assert.Null(game.Find<PopupTooltip>());
    }

    [Fact]
    public void AGridReplacesItsSlotsAndMarksOnlySkinsAsRandom()
    {
        using var game = Saves.NewPlayer();
        var grid = game.Show(new Node("Grid"));

        // This grid is filled only to be replaced: an exp slot left among the next ones would fail
        // the first comparison.
        OfferMgr.Show(new() { exp = 1 }, grid);
        OfferMgr.Show(
            new()
            {
                gold = 1,
                skip_ads_token = 2,
                skins = { ["Chef"] = 1 },
                EnableRandom = true,
            },
            grid
        );
        game.Step();
        Assert.Equal(
            ["ItemReward_gold", "ItemReward_skin_random", "ItemReward_skip_ads_token"],
            grid.Children.Select(slot => slot.Name)
        );

        // Exp is set first but shown after the ruby, so the grid has its own order. Followers and
        // pass tokens get no slot here.
        OfferMgr.ShowChestResult(
            grid,
            new()
            {
                exp = 1,
                ruby = 1,
                follower = 1,
                bp_token = 1,
            }
        );
        game.Step();
        Assert.Equal(["ItemReward_ruby", "ItemReward_exp"], grid.Children.Select(slot => slot.Name));
    }

    [Fact]
    public void ASecondRevealCompletesTheFirstAndASecondOkIsIgnored()
    {
        using var game = Saves.NewPlayer();
        var first = new RewardShower(new() { gold = 5, ruby = 1 }).ShowReward(showAllItem: true);
        game.Click("BtnOk");

        // Starts while the first reveal is still open. The first task must complete, or its caller
        // would wait forever for a popup that now shows something else.
        var second = new RewardShower(new() { exp = 7 }).ShowReward(showAllItem: false);
        game.Wait(1);
        Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
        Assert.Equal([7], game.FindAll<ItemReward>().Select(slot => slot.data?.count));
        Assert.False(game.Sees("BtnSkipAll"));

        // Two calls with no frame between them, like a double click. The second must not answer
        // the reveal again.
        PopupChestOpen2.getInstance().ClickOk();
        PopupChestOpen2.getInstance().ClickOk();
        Assert.Equal(OpenNextAction.None, game.Finish(second));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewDecorationsStandInForTheRevealAndTheLevelComesLast(bool disableChest)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        // The experience is exactly what level 1 asks for, so this one grant brings both a new
        // skin and a level-up.
        var grant = OfflineLogic.GetReward(
            new() { exp = GameDataManager.GetPlayerLevelConfigExp(1), skins = { ["Chef"] = 1 } },
            DBHelper.GameData,
            "test"
        );

        var shown = new RewardShower(grant) { disableChest = disableChest }.ShowReward(showAllItem: true);
        game.Wait(1);
        Assert.Equal(
            (disableChest, !disableChest, false),
            (
                game.Sees(nameof(PopupGetRewardDeco)),
                game.Sees(nameof(PopupChestOpen2)),
                game.Sees(nameof(PopupPlayerLevelUp))
            )
        );
        // Back closes whichever reveal is open, and the level-up follows.
        game.PressKey(Key.Back);
        game.WaitFor<PopupPlayerLevelUp>();

        // The task stays open until the level-up is closed too. In the chest case the decoration
        // popup must not appear as an extra step.
        Assert.False(shown.IsCompleted || game.Sees(nameof(PopupGetRewardDeco)));
    }

    [Theory]
    [InlineData("Collect", OpenNextAction.None)]
    [InlineData("Change", OpenNextAction.ChangeItem)]
    public void ThePlainRevealAnswersWithTheChoice(string button, OpenNextAction expected)
    {
        using var game = Saves.NewPlayer();
        var closed = PopupChestOpen.ShowAnimRevealAsync("result", new() { gold = 5, showBtnChange = true }, 1200);

        game.Click(button);

        Assert.Equal(expected, game.Finish(closed));
        Assert.Null(PopupChestOpen.instance);
    }

    /// <summary>
    /// Code 501 has its own text, and 1234 has none, so the number itself is shown. Code 3 ends the
    /// session, so its OK must not run the follow-up.
    /// </summary>
    [Theory]
    [InlineData(501, "You don't have enough rubies.", true)]
    [InlineData(1234, "1234", true)]
    [InlineData(3, "This account is in use on another device.", false)]
    public void AnErrorNoticeFollowsUpUnlessItLogsOut(int code, string message, bool followsUp)
    {
        using var game = Saves.NewPlayer();
        bool followedUp = false;
        // Set before the error is shown, since the notice picks up its follow-up from this static
        // field.
        ErrorMgr.callbackAction = () => followedUp = true;

        ErrorMgr.ShowErrorCode(code);
        game.Until(() => game.Sees(message));
        game.Click("OK");

        Assert.Equal(followsUp, followedUp);
    }
}
