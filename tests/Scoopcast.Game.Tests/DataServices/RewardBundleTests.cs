/*
 * Checks how reward bundles are added, multiplied and listed, both for offers and for the result
 * of a grant. Listed turns the items into one line of text, so a single comparison covers their
 * order, names and counts.
 */
namespace Scoopcast.Game.Tests;

public class RewardBundleTests
{
    [Fact]
    public void Bundles_add_up_and_multiply_all_but_remove_ads()
    {
        var bundle = OfferData.FromString("""{"gold": 50, "remove_ads": 1, "skins": {"a": 2, "b": 1}}""");

        bundle.AddOffer(
            new OfferData
            {
                ruby = 2,
                skip_ads_token = 1,
                skins = { ["a"] = 1 },
                pets = { ["p"] = 1 },
            }
        );
        // Multiplying by 0 changes nothing, or the doubling after it would give zeros. Skin a
        // shows the order of steps: 2 and 1 make 3, doubled 6.
        bundle.Multiple(0);
        bundle.Multiple(2);

        Assert.Equal(
            "gold gold 100, ruby ruby 4, remove_ads  1, skin a 6, skin b 2, pet p 2",
            Listed(bundle.GetListItems())
        );
        // The skip-ads tokens are doubled too but are not listed, and the count of 6 matches the
        // listed entries.
        Assert.Equal((2, 6), (bundle.skip_ads_token, bundle.CountItems()));
    }

    [Fact]
    public void A_grant_result_lists_what_was_credited_in_its_own_order()
    {
        var result = new BaseResponse.BaseRewardData { old_level = 2 };

        result.ImportFrom(
            new()
            {
                old_level = 4,
                gold = 10,
                bp_token = 2,
                skins = { ["s"] = 1 },
                level_up_rewards = null,
            }
        );
        // Gold adds up to 25 and is then tripled to 75. The 5 bp_token given here are not added:
        // the 2 imported ones alone make 6.
        result.AddReward(
            new()
            {
                gold = 15,
                ruby = 1,
                exp = 5,
                bp_token = 5,
                foods = { ["f"] = 2 },
            }
        );
        result.Multiple(3);

        Assert.Equal(
            "gold gold 75, exp exp 15, ruby ruby 3, bp_token bp_token 6, food f 6, skin s 3",
            Listed(BaseResponse.BaseRewardData.GetListItemRewardData(result))
        );
        // The import brought an old_level of 4, but the result keeps its own.
        Assert.Equal(2, result.old_level);
    }

    private static string Listed(List<ItemRewardData> items) =>
        string.Join(", ", items.Select(item => $"{item.type} {item.display_name_code} {item.count}"));
}
