namespace Scoopcast.Game;

/// <summary>The templates that every item has: its facing in a fridge and its form on the live table.</summary>
public static class SupermarketTemplates
{
    public const string StoreItemFolder = "Prefabs/SupermarketStoreItem/";
    public const string MukbangItemFolder = "Prefabs/SupermarketMukbangItem/";

    /// <summary>The first lookup registers them all, which keeps their tables out of the start-up.</summary>
    public static Template? Find(string folder, string code)
    {
        _ = App.State<Registration>();
        return Templates.Find(folder + code);
    }

    private sealed class Registration
    {
        public Registration()
        {
            var tableFoods = FoodTables.LoadTableFoods();
            foreach (var (code, item) in GameResourceManager.getInstance().SMDatabase)
            {
                Templates.Register(StoreItemFolder + code, () => SupermarketStoreItem.ForFridge(item));
                Templates.Register(MukbangItemFolder + code, () => new SupermarketMukbangItem(item, tableFoods[code]));
            }
        }
    }
}
