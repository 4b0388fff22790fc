/*
 * Builds a packaged path and a remote address for a shop item, then shows the first and requests
 * the second. The public methods choose folder, name and fallback, and LoadTwin turns these into
 * both locations. LoadImageOrUrl then sets the picture and hands the address to the target's
 * RemoteImage.
 */
namespace Scoopcast.Game;

// Shop and offer pictures. Each has a twin on the content host, which replaces the packaged one when it arrives.
public static partial class GameUtils
{
    private const string OfferIcons = "Shop/Offer/Icon/";
    private const string OfferBackgrounds = "Shop/Offer/ItemBG/";
    private const string LimitedBackgrounds = "Shop/LimitedOffer/ItemBG/";
    private const string SeasonBackgrounds = "Shop/SeasonEvent/SpecialOfferItemBG/";
    private const string PlainBanner = "chapter_banner_green";
    private const string PlainPack = LimitedBackgrounds + "pack_gold";

    private static string ContentHost => APIService.getInstance().ASSETS_ENDPOINT;

    /// <summary>Puts a packaged picture, or else the default one, on the target's <see cref="Picture"/>.</summary>
    /// <param name="callback">Runs with true for each picture found, so once for the packaged and once for the remote.</param>
    public static void LoadImageOrUrl(
        IElement target,
        string imageName,
        string spriteLink,
        string url = "",
        Sprite? defaultSprite = null,
        Action<bool>? callback = null
    )
    {
        var found = LoadImage(imageName, spriteLink);
        // With neither a packaged picture nor a default, the target keeps the picture it already
        // had.
        if ((found ?? defaultSprite) is { } sprite)
            target.Node.Get<Picture>()?.Sprite = sprite;
        // Showing the default does not count as a find, so it runs no callback.
        if (found is not null)
            callback?.Invoke(true);
        // The address is used only by a target that has a RemoteImage; LoadTwin adds one
        // beforehand when there is an address.
        if (target.Node.Get<RemoteImage>() is not { } remote)
            return;
        // A cell that is used again must fall back on this item's picture, not on that of its first.
        remote.KeepAsPlaceholder();
        remote.LoadImageFromURL(url, 0, callback, false);
    }

    /// <summary>
    /// The remote folder is lower case on purpose: sprite lookup lowers the folder's case itself,
    /// but the address is sent as written.
    /// </summary>
    public static void LoadShopItemBg(IElement target, DBShopItem item) =>
        LoadTwin(target, "Shop/", item.name_code, remoteFolder: "shop/");

    public static void LoadShopItemThumb(IElement target, DBShopItem item) => LoadShopItemBg(target, item);

    public static void LoadShopOfferIcon(IElement target, DBShopItem item) =>
        LoadTwin(target, OfferIcons, Or(item.data?.menu_icon, "ic_offer_default"), remoteFolder: "Shop/");

    /// <summary>
    /// The prefix goes on the default name too. With no bg_img, "bg_chapter_banner_green" is tried
    /// first, and the fallback is "chapter_banner_green" without the prefix.
    /// </summary>
    public static void LoadShopOfferItemBG(IElement target, DBShopItem item, Action<bool>? callback = null) =>
        LoadTwin(
            target,
            OfferBackgrounds,
            "bg_" + Or(item.data?.bg_img, PlainBanner),
            OfferBackgrounds + PlainBanner,
            callback
        );

    public static void LoadHomeOfferIcon(IElement target, DBShopItem item) => LoadHomeOfferIcon(target, item.name_code);

    /// <summary>
    /// There is no fallback, so a name without a packaged icon leaves the current picture until a
    /// remote one arrives.
    /// </summary>
    public static void LoadHomeOfferIcon(IElement target, string name) => LoadTwin(target, OfferIcons, "ic_" + name);

    public static void LoadLimitedOfferItemBG(IElement target, DBShopItem item) =>
        LoadTwin(target, LimitedBackgrounds, item.data?.bg_img ?? "", PlainPack);

    public static void LoadSeasonEventSpecialOfferItemBG(IElement target, DBShopItem item) =>
        LoadTwin(target, SeasonBackgrounds, item.data?.bg_img ?? "", PlainPack);

    public static void LoadHomeOfferItemBG(IElement target, DBShopItem item) =>
        LoadHomeOfferItemBG(target, item.name_code);

    /// <summary>
    /// A null or empty code leaves the target untouched.
    /// </summary>
    public static void LoadHomeOfferItemBG(IElement target, string? code)
    {
        if (!string.IsNullOrEmpty(code))
            LoadTwin(target, OfferBackgrounds, "bg_" + code, OfferBackgrounds + PlainBanner);
    }

    private static string Or(string? name, string fallback) => string.IsNullOrEmpty(name) ? fallback : name;

    private static void LoadTwin(
        IElement target,
        string folder,
        string name,
        string? fallback = null,
        Action<bool>? callback = null,
        string? remoteFolder = null
    )
    {
        string path = ImageRoot + folder + name;
        // Only the packaged path switches to the fallback. The address below still uses the item's
        // own name, so a picture missing from the package can come from the host.
        if (fallback is not null && LoadImage(name, path) is null)
            path = ImageRoot + fallback;
        // An empty host gives an empty address. Escaping covers the name alone, so "a b" becomes
        // "a%20b.png" while the folder's slashes stay.
        string url =
            ContentHost == "" ? "" : $"{ContentHost}/images/{remoteFolder ?? folder}{Uri.EscapeDataString(name)}.png";
        if (url != "")
            target.Node.GetOrAdd<RemoteImage>();
        LoadImageOrUrl(target, name, path, url, callback: callback);
    }
}
