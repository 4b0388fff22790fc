/*
 * Checks the shop table as shipped, on a fresh player, with no rows built for the test. The first
 * test buys each row that has no limit a hundred times and compares the player's wealth before and
 * after; the second looks up a picture and a name for the rows that become cells.
 */
namespace Scoopcast.Game.Tests;

/// <summary>The shipped rows hang together.</summary>
public sealed class ShopEconomyTests
{
    /// <summary>Between what a ruby sells for and what it costs. If every trade loses at one rate, so does any chain of them.</summary>
    private const int GoldPerRuby = 30;
    private const int Purchases = 100;

    [Fact]
    public void NothingThatCanBeBoughtWithoutLimitPaysForItself()
    {
        using var game = Saves.NewPlayer();
        var player = DBHelper.GameData;
        (player.gold, player.ruby) = (100_000_000, 1_000_000);
        var unlimited = DBHelper.GetListShopItems().FindAll(item => item.Terms.max_buy <= 0);

        Assert.NotEmpty(unlimited);
        Assert.All(
            unlimited,
            item =>
            {
                // Wealth is read again for each row because the purse carries over from one to the
                // next. The comparison is strict, so a row whose purchases all fail, leaving
                // wealth unchanged, fails too.
                long before = Worth();
                DBService.getInstance().Batch(() => Enumerable.Range(0, Purchases).Sum(_ => BuyAtTheGoingPrice(item)));
                Assert.True(Worth() < before, $"{item.name_code} earns {(Worth() - before) / Purchases} a purchase");
            }
        );

        long Worth() => player.gold + (long)player.ruby * GoldPerRuby;

        static int BuyAtTheGoingPrice(DBShopItem item)
        {
            // The status is taken anew for each purchase, since using up a free turn or an ad
            // changes the next price.
            var status = ShopUtils.GetChestStatus(item);
            return OfflineLogic.BuyShopItem(item, status, status.ads_available).success;
        }
    }

    [Fact]
    public void EveryCellHasItsPictureAndItsName()
    {
        using var game = Saves.NewPlayer();

        Assert.All(
            DBHelper
                .GetListShopItems()
                .Where(item =>
                    item.prefab is not null
                    && item.Section is not (ShopCategory.HomeOffers or ShopCategory.LimitedOffer)
                ),
            item =>
            {
                // The Daily section is excused only from the picture, and DailyItem only from the
                // name.
                Assert.True(item.Section == ShopCategory.Daily || ShopUtils.LoadIcon(item) is not null, item.name_code);
                Assert.True(
                    item.Section == ShopCategory.DailyItem || TextTable.Translate("Shop/" + item.name_code) is not null,
                    item.name_code
                );
            }
        );
    }
}
