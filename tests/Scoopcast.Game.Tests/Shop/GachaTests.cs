using static Scoopcast.Game.Tests.Saves;

namespace Scoopcast.Game.Tests;

public class GachaTests
{
    private const int Draws = 10_000;

    [Theory]
    [InlineData(1f, 0.1, 0.3, 0.6)]
    [InlineData(2f, 0.0625, 0.1875, 0.75)]
    [InlineData(0f, 0.25, 0.75, 0)]
    public void A_draw_by_weight_picks_one_row_in_proportion(float bonus, double gold, double ruby, double special)
    {
        using var game = GameDriver.Bare();
        Table(
            BoxRow("box", "Gold", 1, weight: 1),
            BoxRow("box", "RemoveAds", 1, chance: 10_000),
            BoxRow("box", "Ruby", 1, weight: 3),
            BoxRow("box", "SpecialChestEquipment", 1, weight: 6),
            BoxRow("SpecialChestEquipment", "Stamina", 1)
        );

        var total = Sum(() => GachaManager.OpenGachaBox("box", bonusSChance: bonus));

        Assert.Equal((Draws, 0), (total.gold + total.ruby + total.stamina, total.remove_ads));
        AssertShares([gold, ruby, special], total.gold, total.ruby, total.stamina);
    }

    [Fact]
    public void A_draw_by_chance_tries_each_row_and_a_miss_is_an_empty_bundle()
    {
        using var game = GameDriver.Bare();
        var material = BoxRow("box", "Ruby", 1, chance: 1000);
        material.tag = "Material";
        Table(
            BoxRow("box", "Gold", 1, chance: 5000),
            material,
            BoxRow("box", "SpecialChestEquipment", 1, chance: 1000),
            BoxRow("SpecialChestEquipment", "Stamina", 1)
        );

        var total = Sum(() =>
            GachaManager.OpenGachaBox("box", dropData: new DropData { materialChance = 2000 }, bonusSChance: 2)
        );

        AssertShares([0.5, 0.3, 0.2], total.gold, total.ruby, total.stamina);
        Assert.Equal(1000, material.chance);
    }

    [Fact]
    public void A_box_without_odds_gives_every_row_with_amounts_below_the_most()
    {
        using var game = GameDriver.Bare();
        Table(
            new DBGachaBox
            {
                boxId = "box",
                item = "Ruby",
                min = 5,
                max = 8,
            },
            BoxRow("box", "PatrolGold_Hour", 2),
            BoxRow("box", "RemoveAds", 1),
            BoxRow("box", "", 9)
        );

        var bundles = Enumerable
            .Range(0, 100)
            .Select(_ => Assert.IsType<OfferData>(GachaManager.OpenGachaBox("box")))
            .ToList();

        Assert.Equal([5, 6, 7], bundles.Select(bundle => bundle.ruby).Distinct().Order());
        Assert.All(bundles, bundle => Assert.Equal(2000, bundle.gold));
        Assert.True(GachaManager.HasRemoveAds("box"));
        Assert.Null(GachaManager.OpenGachaBox("Box"));
    }

    [Fact]
    public void A_nested_box_is_opened_once_and_multiplied_down_to_a_fixed_depth()
    {
        using var game = GameDriver.Bare();
        Table(
            BoxRow("outer", "inner", 3),
            BoxRow("outer", "nowhere", 1),
            BoxRow("inner", "Ruby", 10),
            BoxRow("loop", "Gold", 1),
            BoxRow("loop", "loop", 1)
        );

        Assert.Equal(60, GachaManager.OpenGachaBox("outer", multiply: 2)?.ruby);
        Assert.Equal(7, GachaManager.OpenGachaBox("loop")?.gold);
    }

    [Fact]
    public void Rows_picked_without_opening_take_their_weights_as_percentages()
    {
        using var game = GameDriver.Bare();
        Table(BoxRow("box", "Gold", 1, weight: 10), BoxRow("box", "Ruby", 1, weight: 30));

        var picks = Enumerable.Range(0, Draws).SelectMany(_ => GachaManager.GetRandomGachaBoxes("box")).ToList();

        AssertShares([0.1, 0.3], picks.Count(row => row.item == "Gold"), picks.Count(row => row.item == "Ruby"));
    }

    [Fact]
    public void Reward_text_adds_up_its_currencies_and_skips_the_rest()
    {
        var bundle = GachaManager.GetListBPOffer("Gold:100;Ruby:5;Skin:1:2;Gold:abc;Gold;Gold:1");

        Assert.Equal((101, 5, 2), (bundle.gold, bundle.ruby, bundle.CountItems()));
    }

    private static OfferData Sum(Func<OfferData?> open)
    {
        var total = new OfferData();
        for (int i = 0; i < Draws; i++)
            total.AddOffer(Assert.IsType<OfferData>(open()));
        return total;
    }

    private static void AssertShares(double[] shares, params int[] counts) =>
        Assert.All(shares.Zip(counts), pair => Assert.Equal(pair.First, (double)pair.Second / Draws, tolerance: 0.015));
}
