namespace Scoopcast.Game.Tests;

/// <summary>The shipped item tables, and what a player is given of them at start-up.</summary>
public sealed class ItemTableTests
{
    private static GameResourceManager Tables => GameResourceManager.getInstance();

    /// <summary>A game with a player of some level, and the tables loaded as start-up does.</summary>
    internal static GameDriver WithTables(int level = 1, Dictionary<string, object>? remote = null)
    {
        var game = GameDriver.Bare(new DriverOptions { Remote = remote ?? [] });
        game.Finish(MyFirebase.getInstance().InitAsync());
        OfflineMgr.InitData("").level = level;
        Tables.InitResource();
        return game;
    }

    [Fact]
    public void ANewPlayerCanFillEverySlotAndOwnsOnlyTheDefaultDecorations()
    {
        using var game = WithTables();
        game.Restart(crash: true);
        var owned = DBHelper.GameData.data.item_unlocked;
        Tables.InitResource();

        Assert.All(Enum.GetNames<IceCreamMaterialCategory>(), category => Assert.NotEmpty(owned[category]));
        Assert.True(owned["Ingredient"].Count >= 3);
        Assert.Equal(3, owned["Decoration"].DistinctBy(index => Tables.GetDeco(index)?.position).Count());
        Assert.Equal(2, owned["Cone_Decoration"].DistinctBy(index => Tables.GetConeDeco(index)?.position).Count());
        Assert.All(["Skin", "Wall", "Table", "Food"], (string type) => Assert.Equal([1], owned[type]));
        Assert.DoesNotContain("Pet", owned.Keys);
    }

    [Theory]
    [InlineData(5, 0, false, 5, true)]
    [InlineData(4, 0, false, 5, false)]
    [InlineData(5, 1, false, 5, false)]
    [InlineData(5, 0, true, 5, false)]
    public void RemoteValuesDecideWhatIsFree(int playerLevel, int price, bool ad, int level, bool free)
    {
        ICCupSO cup;
        using (WithTables())
            cup = Tables.CupDatabase.Values.Last();
        string key = "Cup_" + cup.namecode;

        using var game = WithTables(
            playerLevel,
            new()
            {
                [key + "_price"] = price,
                [key + "_ads"] = ad,
                [key + "_level"] = level,
                ["Skin_Maid_price"] = price,
            }
        );

        var owned = DBHelper.GameData.data.item_unlocked;
        Assert.Equal(free, owned["Cup"].Contains(cup.index));
        Assert.Equal(!free, Tables.unlockables_items["Cup"].Contains(cup.index));
        Assert.Equal(price == 0, owned["Skin"].Contains(Tables.FindSkinWithName("Maid")?.index ?? 0));
    }

    [Fact]
    public void ThePassKeepsWhatIsOwnedAndAddsNothingTwice()
    {
        using var game = WithTables();
        var cups = DBHelper.GameData.data.item_unlocked["Cup"];
        int bought = Tables.unlockables_items["Cup"][0];
        cups.Add(bought);
        int[] before = [.. cups];

        Tables.CheckUnlockDefaultItem();

        Assert.Equal(before, DBHelper.GameData.data.item_unlocked["Cup"]);
        Assert.Contains(bought, Tables.unlockables_items["Cup"]);
    }

    [Fact]
    public void EveryLevelUpToTwentyOpensSomethingAndCreamsAreListedFirst()
    {
        using var game = WithTables();

        Assert.All(Enumerable.Range(2, 19), level => Assert.NotEmpty(Tables.GetListUnlockByLevel(level, level)));
        Assert.Empty(Tables.GetListUnlockByLevel(3, 2));
        var all = Tables.GetListUnlockByLevel(0, 30);
        Assert.Equal(Enum.GetValues<IceCreamMaterialCategory>().Sum(kind => Tables.GetItems(kind).Count()), all.Count);
        Assert.Equal(Tables.GetCream(1)?.iceCreamIngredient, all[0].m_SpriteIcon?.Name);
        Assert.Equal(
            Tables.SiroDatabase.Values.Select(siro => siro.skin),
            all.Where(item => item.isSiro).Select(item => item.skinName)
        );
    }

    [Fact]
    public void ARivalSkinIsNeverThePlayersAndIsNoneWithoutAnother()
    {
        using var game = WithTables();
        var drawn = Enumerable.Range(0, 200).Select(_ => Tables.GetRandomSkinExcludePlayerSkin()?.skinName);
        Assert.Equal(
            Tables.SkinDatabase.Values.Skip(1).Select(skin => skin.skinName).Order(),
            drawn.Distinct().Order()
        );

        game.Restart();
        Assert.Null(Tables.GetRandomSkinExcludePlayerSkin());
    }

    [Fact]
    public void ProgressionLookupsFallBackAtTheEndsOfTheirTables()
    {
        using var game = GameDriver.Bare();

        Assert.Null(GameDataManager.GetPlayerLevelConfig(30));
        Assert.Equal(0, GameDataManager.GetPlayerLevelConfigExp(30));
        Assert.Equal(7, GameDataManager.GetPlayerLevelFollow(7)?.level);
        Assert.Equal(30, GameDataManager.GetPlayerLevelFollow(99)?.level);
        Assert.Equal(30, GameDataManager.GetPlayerEndLiveConfig(99)?.level);

        var ranks = GameDataManager.GetFollowAchievementList();
        ranks.Insert(2, ranks[1] with { id = 99 });
        Assert.Null(GameDataManager.GetCurrentFollowAchievement(-1));
        Assert.Equal(1, GameDataManager.GetCurrentFollowAchievement(ranks[1].follower_need - 1)?.id);
        Assert.Equal(2, GameDataManager.GetCurrentFollowAchievement(ranks[1].follower_need)?.id);
        Assert.True(GameDataManager.GetCurrentFollowAchievement(long.MaxValue)?.is_last_rank);
    }
}
