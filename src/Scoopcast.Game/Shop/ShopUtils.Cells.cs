namespace Scoopcast.Game;

// Making the cells that show shop rows.
public static partial class ShopUtils
{
    public const string CellFolder = "Prefabs/UI/Shop/";

    /// <summary>Adds the kind of cell that the row names, still without the row. Null when it names neither kind.</summary>
    public static IShopItem? AddShopItem(IElement grid, DBShopItem item) =>
        item.prefab is nameof(ShopItem) or nameof(ShopOfferItem) ? CreateShopItem(item.prefab, grid) : null;

    public static IShopItem? CreateShopItem(string templateName, IElement grid) =>
        Templates.Find(CellFolder + templateName)?.Instantiate(grid).Get<IShopItem>();

    /// <summary>The picture that a row's icon names.</summary>
    public static Sprite? LoadIcon(DBShopItem item) =>
        item.Terms.icon is { } icon ? GameUtils.LoadImage(icon, "Images/Shop/" + icon) : null;

    public static string Translate(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.Shop);
}
