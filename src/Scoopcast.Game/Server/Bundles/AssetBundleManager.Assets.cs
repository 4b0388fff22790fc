/*
 * Looks assets up by name in bundles that are already in memory; nothing here starts a download.
 * The name helpers turn an act number or a hero code into a bundle name, which GetLoadedBundle
 * resolves through m_ListAB. Enemy, weapon, boss and hero templates go through LoadDependent,
 * which also requires the dependence bundle to be loaded. Level design, UI, pictures and audio
 * need only their own bundle.
 */
namespace Scoopcast.Game;

// Assets by kind. Each is null when its bundle is not loaded, or does not hold it.
public sealed partial class AssetBundleManager
{
    private const int FirstBossAct = 2;

    public static string GetBundleNameBossAct(int act) => "boss_" + GetBundleNameAct(act);

    public static string GetBundleNameAct(int act) => "act_" + DBHelper.Text(act);

    /// <summary>
    /// Lower-cased independently of the player's culture, because m_ListAB matches its keys by
    /// exact case.
    /// </summary>
    public static string GetBundleNameHero(string heroNameCode) => heroNameCode.ToLowerInvariant();

    public static string GetResAssetBundlePathPrefab(string path) => EntryPath(path, ".prefab");

    public static string GetResAssetBundlePathImagePNG(string path) => EntryPath(path, ".png");

    public static string GetResAssetBundlePathImageJPG(string path) => EntryPath(path, ".jpg");

    public static string GetResAssetBundlePathAudioMP3(string path) => EntryPath(path, ".mp3");

    public static string GetResAssetBundlePathAudioWAV(string path) => EntryPath(path, ".wav");

    public static string GetResAssetBundlePathAudioOGG(string path) => EntryPath(path, ".ogg");

    /// <summary>
    /// Null both for a name that is not listed and for a listed bundle without content, so callers
    /// need no separate check.
    /// </summary>
    public AssetBundle? GetLoadedBundle(string name) => m_ListAB.GetValueOrDefault(name)?.m_AssetBundle;

    public bool IsAssetLoaded(string assetName) => GetLoadedBundle(assetName) is not null;

    public Template? LoadLevelDesignAsset(string assetName) =>
        GetLoadedBundle(ASSET_LEVELDESIGN)?.LoadTemplate(assetName);

    public Template? LoadEnemyAsset(string assetName) => LoadDependent(ASSET_ENEMY, assetName);

    public Template? LoadWeaponAsset(string assetName) => LoadDependent(ASSET_WEAPON, assetName);

    /// <summary>
    /// Searches from act 2 up to and including m_ActNumber and stops at the first hit, so a boss
    /// held by two acts comes from the lower one. With m_ActNumber below 2 nothing is searched and
    /// the result is null.
    /// </summary>
    public Template? LoadBossAsset(string bossNameCode)
    {
        Template? boss = null;
        for (int act = FirstBossAct; boss is null && act <= m_ActNumber; act++)
            boss = LoadDependent(GetBundleNameBossAct(act), bossNameCode);
        return boss;
    }

    public Template? LoadHeroAsset(string heroNameCode, string assetName) =>
        LoadDependent(GetBundleNameHero(heroNameCode), assetName);

    public Sprite? LoadHeroImage(string heroNameCode, string imageName) =>
        GetLoadedBundle(GetBundleNameHero(heroNameCode))?.LoadImage(imageName);

    public Template? LoadUIAsset(string assetName) => GetLoadedBundle(ASSET_UI)?.LoadTemplate(assetName);

    public Sprite? LoadImageAsset(string imageName) => GetLoadedBundle(ASSET_IMAGES)?.LoadImage(imageName);

    public AudioClip? LoadAudioAsset(string fileName) => GetLoadedBundle(ASSET_AUDIO)?.LoadAudio(fileName);

    /// <summary>
    /// The path comes without its extension: "Hero/Icon" with ".png" gives
    /// "Assets/ResAssetBundle/Hero/Icon.png".
    /// </summary>
    private static string EntryPath(string path, string extension)
    {
        string full = $"Assets/ResAssetBundle/{path}{extension}";
        Log.Info("ResAssetBundle: " + full);
        return full;
    }

    private Template? LoadDependent(string bundle, string assetName) =>
        IsAssetLoaded(ASSET_DEPENDENCE) ? GetLoadedBundle(bundle)?.LoadTemplate(assetName) : null;
}
