/*
 * Checks the popups that celebrate a new level, a new rank and new awards, and the cards that list
 * what a level opened. The first test hands home a reward that causes all three at once and walks
 * through the popups one by one in their fixed order. The others look at single parts: the labels
 * on the cards, the timing of OK on an award, and a level that opens nothing. Awards wait in the
 * static AwardUtils.pendingUnlockAward until they have been shown, so a game must be set up before
 * any is recorded.
 */
namespace Scoopcast.Game.Tests;

public class GoodNewsTests
{
    /// <summary>
    /// The English label expected for each category. A category missing here would make the lookup
    /// in the first test throw, and the card layout test would pass over it.
    /// </summary>
    private static readonly Dictionary<IceCreamMaterialCategory, string> KindNames = new()
    {
        [IceCreamMaterialCategory.Cup] = "Cup",
        [IceCreamMaterialCategory.Ingredient] = "Ingredient",
        [IceCreamMaterialCategory.Siro] = "Syrup",
        [IceCreamMaterialCategory.Decoration] = "Decoration",
        [IceCreamMaterialCategory.Topping] = "Topping",
        [IceCreamMaterialCategory.Cone] = "Cone",
        [IceCreamMaterialCategory.Cone_Ingredient] = "Cone cream",
        [IceCreamMaterialCategory.Cone_Decoration] = "Cone deco",
        [IceCreamMaterialCategory.Cone_Topping] = "Cone topping",
    };

    [Fact]
    public void ComingHomeCelebratesTheLevelThenTheRankThenEachAward()
    {
        using var game = GameDriver.Launch();
        var scene = game.StartToHome();
        AwardUtils.RecordAward(DBHelper.GameData, GameAchievementVariable.MainLivestream, 10);
        // What levels 1 and 2 need together, which takes a new player straight to level 3 in a
        // single reward.
        int twoLevels = GameDataManager.GetPlayerLevelConfigExp(1) + GameDataManager.GetPlayerLevelConfigExp(2);
        var granted = OfflineLogic.GetReward(
            new OfferData { exp = twoLevels, follower = 1000 },
            DBHelper.GameData,
            "test"
        );

        scene.ResetToMain(new BaseRewardResponse { data = granted });

        Assert.IsType<PopupPlayerLevelUp>(OnlyPopup());
        Assert.True(game.Sees("Level 3"));
        var tables = GameResourceManager.getInstance();
        // Both ends of the range are included, so levels 2 and 3 asked for separately add up to
        // the range from 2 to 3 used below.
        Assert.Equal(
            tables.GetListUnlockByLevel(2, 2).Count + tables.GetListUnlockByLevel(3, 3).Count,
            game.FindAll<ItemUnlockSlot>().Count
        );
        // Each cell says what kind of item it opened, so that a strawberry on top is not taken for one in the cream.
        Assert.Equal(
            tables.GetListUnlockByLevel(2, 3).Select(unlock => KindNames[unlock.category!.Value]),
            game.FindAll<ItemUnlockSlot>().Select(slot => slot.KindText)
        );
        game.Click("BtnOk");
        Assert.IsType<PopupNewAchievement>(OnlyPopup());
        Assert.Contains(game.Texts, text => text.EndsWith("Super Scooper"));
        game.Click("BtnOk");
        foreach (string award in (string[])["On Air", "Crowd Pleaser"])
        {
            Assert.IsType<PopupNewAward>(OnlyPopup());
            Assert.Contains(game.Texts, text => text.EndsWith(award));
            game.Click("BtnOk");
        }
        game.Step(3);
        Assert.Null(game.Find<IGoodNewsPopup>());

        // Waits longer than the first second in which an award ignores OK, so the click that
        // follows is accepted. Single also proves that no two popups overlap.
        IGoodNewsPopup OnlyPopup()
        {
            game.Wait(1.5f);
            return Assert.Single(game.FindAll<IGoodNewsPopup>());
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    public void EveryKindOfUnlockIsNamedInBodyTextOnItsCard(string language)
    {
        using var game = GameDriver.Bare();
        TextTable.CurrentLanguageCode = language;
        foreach (var kind in KindNames.Keys)
        {
            var slot = game.Show(new ItemUnlockSlot());
            slot.SetKind(kind);
            game.Step();
            var name = slot.Node.Subtree().Select(node => node.Get<Label>()).OfType<Label>().Single();
            var (card, drawn) = (slot.Node.WorldRect, name.Node.WorldRect);
            // Text may be shrunk to fit its card, so the fitted size is checked for staying
            // readable, not the size asked for.
            Assert.True(name.FittedFontSize >= 20, $"{name.Text} is {name.FittedFontSize:0.#} high");
            Assert.True(card.Contains(drawn.Min) && card.Contains(drawn.Max), $"{name.Text} leaves its card");
            // Half a unit is allowed for rounding.
            Assert.True(name.TextSize.X <= drawn.Width + 0.5f, $"{name.Text} is wider than its room");
            slot.Node.Destroy();
        }
    }

    [Fact]
    public void AnAwardIgnoresOkInItsFirstSecondAndWhileItMakesWayForTheNext()
    {
        using var game = Saves.NewPlayer();
        // Fifty lives earn two awards at once, so there is a next one to make way for.
        AwardUtils.RecordAward(DBHelper.GameData, GameAchievementVariable.MainLivestream, 50);
        var closed = AwardUtils.ShowNewAward();
        var popup = PopupNewAward.getInstance();

        // Still inside the first second, so this OK must leave both awards waiting.
        game.Wait(0.9f);
        popup.ClickOk();
        Assert.Equal(2, AwardUtils.pendingUnlockAward.Count);

        // Brings the total to 1.1 seconds, when OK works. The second press lands while the first
        // award is leaving and must not use up the next one.
        game.Wait(0.2f);
        popup.ClickOk();
        popup.ClickOk();
        Assert.Single(AwardUtils.pendingUnlockAward);
        Assert.False(closed.IsCompleted);

        // The task covers the whole queue, so it completes only when the last award has been
        // dismissed.
        game.DismissRewardPopups();
        Assert.True(closed.IsCompleted);
    }

    [Fact]
    public void ALevelThatOpensNothingHidesTheUnlocks()
    {
        using var game = GameDriver.Bare();
        LocalPlayer.Load();

        // The new level comes first and the old one second.
        PopupPlayerLevelUp.getInstance().Show(99, 98, null);
        game.Wait(1);

        Assert.True(game.Sees("Level 99"));
        Assert.False(game.Sees("Unlocks"));
    }
}
