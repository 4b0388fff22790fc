namespace Scoopcast.Game;

/// <summary>Shorter ways to read a shop row.</summary>
public static class ShopRows
{
    extension(DBShopItem item)
    {
        /// <summary>A category that is none of the sections counts as <see cref="ShopCategory.Offers"/>.</summary>
        public ShopCategory Section =>
            Enum.IsDefined(typeof(ShopCategory), item.category)
                ? Enum.Parse<ShopCategory>(item.category)
                : ShopCategory.Offers;

        /// <summary>The row's prices and limits; all empty for a row without any.</summary>
        public ShopItemData Terms => item.data ?? new ShopItemData();

        /// <summary>Whether it has been bought as often as it ever may be. The daily sections' limits are a day's.</summary>
        public bool IsSoldOut =>
            item.Section is not (ShopCategory.Daily or ShopCategory.DailyItem)
            && item.Terms.max_buy > 0
            && DBHelper.GetShopBuy(item.name_code) >= item.Terms.max_buy;

        /// <summary>Today's entry of an item in one of the daily sections.</summary>
        public ShopDailyItem DailyEntry =>
            DBHelper.GameData.data.GetShopDailyItem(item.name_code) ?? ShopUtils.GenNewShopDailyItem(item);

        /// <summary>The first row of its box, whose least amount is what the item is said to be worth.</summary>
        public DBGachaBox? FirstContent => DBHelper.GetListGachaBox(item.box).FirstOrDefault();
    }
}
