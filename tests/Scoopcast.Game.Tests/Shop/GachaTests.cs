/*
 * Checks how GachaManager turns table rows into reward bundles. A box is opened in one of three
 * ways: if a row has a weight, one row is picked; otherwise, if a row has a chance, the rows are
 * tried one by one; otherwise all rows are given. Tests write a small table and then either
 * compare shares over many draws through Sum and AssertShares, or check exact amounts where
 * nothing is random. The last test runs DrawModel beside the game on the same seed, so it also
 * fixes the order in which random numbers are used.
 */
using static Scoopcast.Game.Tests.Saves;

namespace Scoopcast.Game.Tests;

public class GachaTests
{
    private const int Draws = 10_000;

    /// <summary>
    /// The weights 1, 3 and 6 add up to 10, giving 0.1, 0.3 and 0.6. The bonus scales only the
    /// special row: at 2 it weighs 12 of 16, or 0.75, and at 0 it drops out, leaving gold and ruby
    /// at 1 and 3 of 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1, 0.3, 0.6)]
    [InlineData(2f, 0.0625, 0.1875, 0.75)]
    [InlineData(0f, 0.25, 0.75, 0)]
    public void A_draw_by_weight_picks_one_row_in_proportion(float bonus, double gold, double ruby, double special)
    {
        using var game = GameDriver.Bare();
        // The RemoveAds row has a full chance but no weight, so it must never come up once the box
        // is drawn by weight. The special row opens a box holding one stamina, which lets stamina
        // count its picks.
        Table(
            BoxRow("box", "Gold", 1, weight: 1),
            BoxRow("box", "RemoveAds", 1, chance: 10_000),
            BoxRow("box", "Ruby", 1, weight: 3),
            BoxRow("box", "SpecialChestEquipment", 1, weight: 6),
            BoxRow("SpecialChestEquipment", "Stamina", 1)
        );

        var total = Sum(() => GachaManager.OpenGachaBox("box", bonusSChance: bonus));

        // One unit per draw, neither more nor fewer, shows that a single row is picked each time.
        Assert.Equal((Draws, 0), (total.gold + total.ruby + total.stamina, total.remove_ads));
        AssertShares([gold, ruby, special], total.gold, total.ruby, total.stamina);
    }

    /// <summary>
    /// Chances are out of 10,000. Gold keeps 5000, the material row gets 1000 + 2000 = 3000, and
    /// the special row 1000 * 2 = 2000. The rows are tried independently, so a draw can give
    /// several of them or none.
    /// </summary>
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
        // The added chance must stay out of the shared row, or it would grow with each opening.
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

        // The upper bound is excluded, so 5 to 8 gives 5, 6 or 7. A hundred openings make it
        // practically certain that all three turn up.
        Assert.Equal([5, 6, 7], bundles.Select(bundle => bundle.ruby).Distinct().Order());
        // Two hours of patrol gold at 1000 an hour. The row with the empty item must neither add
        // to this nor break the opening.
        Assert.All(bundles, bundle => Assert.Equal(2000, bundle.gold));
        Assert.True(GachaManager.HasRemoveAds("box"));
        // Box names are case-sensitive, and an unknown box gives null rather than an empty bundle.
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

        // 10 rubies times 3 inner boxes times 2 makes 60. The box without rows adds nothing.
        Assert.Equal(60, GachaManager.OpenGachaBox("outer", multiply: 2)?.ruby);
        // The loop holds itself, so depth alone ends it: one gold at each depth from 0 to 6 makes
        // 7.
        Assert.Equal(7, GachaManager.OpenGachaBox("loop")?.gold);
    }

    /// <summary>
    /// Here weights are not shared out over their sum: 10 and 30 come up in 10% and 30% of the
    /// calls, not 25% and 75%, and the other calls may return no row.
    /// </summary>
    [Fact]
    public void Rows_picked_without_opening_take_their_weights_as_percentages()
    {
        using var game = GameDriver.Bare();
        Table(BoxRow("box", "Gold", 1, weight: 10), BoxRow("box", "Ruby", 1, weight: 30));

        var picks = Enumerable.Range(0, Draws).SelectMany(_ => GachaManager.GetRandomGachaBoxes("box")).ToList();

        AssertShares([0.1, 0.3], picks.Count(row => row.item == "Gold"), picks.Count(row => row.item == "Ruby"));
    }

    /// <summary>
    /// Gold 100 and 1 add up to 101. The skin, the amount that is not a number and the entry
    /// without an amount are passed over, leaving two kinds of item.
    /// </summary>
    [Fact]
    public void Reward_text_adds_up_its_currencies_and_skips_the_rest()
    {
        var bundle = GachaManager.GetListBPOffer("Gold:100;Ruby:5;Skin:1:2;Gold:abc;Gold;Gold:1");

        Assert.Equal((101, 5, 2), (bundle.gold, bundle.ruby, bundle.CountItems()));
    }

    /// <summary>
    /// Game and model start from equal seeds, so one roll too many, too few or out of order on
    /// either side shifts all later results. A change to the order of rolls in the game fails here
    /// even if the odds stay the same.
    /// </summary>
    [Fact]
    public void A_seeded_run_rolls_exactly_as_the_rows_say_in_every_mode_and_nesting()
    {
        const int Seed = 20_271;
        using var game = GameDriver.Bare(new DriverOptions { Seed = Seed });
        var material = BoxRow("chance", "Ruby", 2, max: 6, chance: 2500);
        material.tag = "Material";
        DBGachaBox[] rows =
        [
            BoxRow("weight", "Gold", 1, max: 5, weight: 10),
            BoxRow("weight", "Ruby", 1, max: 4, weight: 30),
            BoxRow("weight", "all", 1, max: 4, weight: 60),
            BoxRow("weight", "SpecialChestEquipment", 1, max: 3, weight: 20),
            BoxRow("chance", "Gold", 1, max: 4, chance: 5000),
            material,
            BoxRow("chance", "SpecialChestEquipment", 1, max: 1, chance: 1000),
            BoxRow("chance", "weight", 1, max: 3, chance: 3000),
            BoxRow("all", "Stamina", 1, max: 4),
            BoxRow("all", "PatrolGold_Hour", 1, max: 3),
            BoxRow("all", "loop", 1, max: 3),
            BoxRow("loop", "SkipAdsToken", 1, max: 3),
            BoxRow("loop", "loop", 1, max: 3),
            BoxRow("SpecialChestEquipment", "Gold", 5, max: 8),
            BoxRow("SpecialChestEquipment", "RemoveAds", 1, max: 1),
        ];
        Table(rows);
        var model = new DrawModel(rows, new Random(Seed));
        // The model is given 1500, so the game has to drop the fraction before adding it to the
        // chance.
        var material1500 = new DropData { materialChance = 1500.9f };

        for (int round = 0; round < 200; round++)
        {
            Assert.Equal(
                model.Open("weight", 1, 0, 0, 1.5f)?.ToString(),
                GachaManager.OpenGachaBox("weight", bonusSChance: 1.5f)?.ToString()
            );
            Assert.Equal(
                model.Open("chance", 2, 0, 1500, 2f)?.ToString(),
                GachaManager.OpenGachaBox("chance", 2, dropData: material1500, bonusSChance: 2f)?.ToString()
            );
            Assert.Equal(model.Open("all", 1, 0, 0, 1f)?.ToString(), GachaManager.OpenGachaBox("all")?.ToString());
        }
        // Both sides went on drawing from one sequence, so they still agree on the next number.
        Assert.Equal(model.Random.Next(), Chance.Generator.Next());
    }

    /// <summary>The opening of a box written out roll by roll, drawing from its own twin of the game's generator.</summary>
    private sealed class DrawModel(DBGachaBox[] rows, Random random)
    {
        public Random Random => random;

        /// <summary>
        /// Rolls one box, then opens the boxes its picks name. Gives null for a box without rows,
        /// and an empty bundle when rows exist but none is hit.
        /// </summary>
        public OfferData? Open(string box, int multiply, int depth, int materialChance, float bonus)
        {
            var content = rows.Where(row => row.boxId == box).ToList();
            if (content.Count == 0)
                return null;
            // Rows and amounts are all rolled before any nested box is opened. Opening a box
            // during the picking would use the generator in another order and part from the game.
            List<(DBGachaBox Row, int Amount)> picks = [];
            if (content.Any(row => row.weight > 0))
            {
                int[] weights = [.. content.Select(row => Special(row) ? (int)(row.weight * bonus) : row.weight)];
                int sum = weights.Sum();
                // The roll runs from 1 to the sum. When the bonus has cut the sum to 0 the range
                // is empty and gives 1, which Min lowers to 0, so the first row is taken.
                int left = Math.Min(Draw(1, sum + 1), sum);
                // Takes weights off the roll until nothing is left. With weights 10, 30, 60 and
                // 30, a roll of 35 falls to 25 and then to -5, which picks the second row. The
                // lambda changes left, so it relies on the rows being visited once and in order.
                int picked = Enumerable.Range(0, content.Count).FirstOrDefault(i => (left -= weights[i]) <= 0, -1);
                if (picked >= 0)
                    picks.Add((content[picked], Draw(content[picked].min, content[picked].max)));
            }
            else if (content.Any(row => row.chance > 0))
            {
                foreach (var row in content)
                {
                    int chance = Special(row) ? (int)(row.chance * bonus) : row.chance;
                    if (row.tag == "Material")
                        chance += materialChance;
                    // The roll is 0 to 9999 and equality counts as a hit, so even a chance of 0
                    // hits once in 10,000. The amount is rolled straight after a hit, before the
                    // next row's chance.
                    if (Draw(0, 10_000) <= chance)
                        picks.Add((row, Draw(row.min, row.max)));
                }
            }
            else
            {
                picks.AddRange(content.Select(row => (row, Draw(row.min, row.max))));
            }

            var bundle = new OfferData();
            foreach (var (row, amount) in picks)
            {
                // An item that is no known currency is taken as a box name. The rolled amount
                // multiplies what that box gives instead of opening it that many times, and the
                // material chance and bonus are not passed down. The deepest box opened is at
                // depth 6.
                var one = row.item switch
                {
                    "Gold" => new OfferData { gold = amount },
                    "PatrolGold_Hour" => new OfferData { gold = amount * 1000 },
                    "Ruby" => new OfferData { ruby = amount },
                    "Stamina" => new OfferData { stamina = amount },
                    "RemoveAds" => new OfferData { remove_ads = amount },
                    "SkipAdsToken" => new OfferData { skip_ads_token = amount },
                    _ when depth <= 5 => Open(row.item!, amount, depth + 1, 0, 1f) ?? new OfferData(),
                    _ => new OfferData(),
                };
                one.Multiple(multiply);
                bundle.AddOffer(one);
            }
            return bundle;
        }

        private static bool Special(DBGachaBox row) => row.item == "SpecialChestEquipment";

        // An empty range gives its least value without a roll.
        private int Draw(int min, int max) => max <= min ? min : random.Next(min, max);
    }

    /// <summary>
    /// IsType fails on null, so a draw that hits nothing must still return an empty bundle.
    /// </summary>
    private static OfferData Sum(Func<OfferData?> open)
    {
        var total = new OfferData();
        for (int i = 0; i < Draws; i++)
            total.AddOffer(Assert.IsType<OfferData>(open()));
        return total;
    }

    /// <summary>
    /// A share over 10,000 draws has a standard deviation of at most 0.005, so the tolerance is at
    /// least three of them. Fewer draws would need a wider one.
    /// </summary>
    private static void AssertShares(double[] shares, params int[] counts) =>
        Assert.All(shares.Zip(counts), pair => Assert.Equal(pair.First, (double)pair.Second / Draws, tolerance: 0.015));
}
