namespace Scoopcast.Game;

/// <summary>Downloads versioned packs of assets, keeps them in a cache, and hands their assets out by kind.</summary>
[Template(TemplatePath)]
public sealed partial class AssetBundleManager : SingletonObject<AssetBundleManager>
{
    public const string ASSET_DEPENDENCE = "dependence";
    public const string ASSET_LEVELDESIGN = "leveldesign";
    public const string ASSET_ENEMY = "enemy";
    public const string ASSET_WEAPON = "weapon";
    public const string ASSET_UI = "ui";
    public const string ASSET_IMAGES = "images";
    public const string ASSET_AUDIO = "audio";
    public const string ASSET_SCENE = "scene";
    public const string ASSET_HERO_SHARE = "hero_share";

    private const string TemplatePath = "Prefabs/Manager/AssetBundleManager";

    private readonly BundleRoom room = new();

    /// <summary>Empty while the settings name no bundle host.</summary>
    public static string BASE_URL => AssetsOn("bundles");

    public static string BASE_URL_LOCALHOST => AssetsOn("bundles_local");

    /// <summary>The bundles that are known in this run, by name.</summary>
    public Dictionary<string, AssetBundleModel> m_ListAB { get; } = [];

    /// <summary>Those to download now, in order.</summary>
    public List<AssetBundleModel> m_ListABDownload { get; } = [];

    /// <summary>A download run has finished.</summary>
    public bool IS_DOWNLOADED { get; private set; }

    /// <summary>A bundle that fails may not fall back on its older version.</summary>
    public bool IS_FORCE_UPDATE { get; private set; }

    /// <summary>The run is in the background, where a bundle that fails is skipped.</summary>
    public bool m_IsDownloadAsync { get; private set; }

    public bool m_IsDownloadAdditional { get; private set; }
    public bool m_CanUpdateByAssetBundle { get; set; } = true;

    /// <summary>Every listed bundle is cached.</summary>
    public bool m_HasCache { get; private set; }

    public bool m_HasFullAsset { get; set; }
    public bool m_IsFirstSession { get; set; } = true;
    public int m_CountABNeedDownload { get; set; }

    public bool DOWNLOAD_ASYNC_FIRST_TIME { get; set; } = true;
    public bool DOWNLOAD_MULTI_TASK { get; set; }
    public bool SHOW_UI_DOWNLOAD { get; set; } = true;

    /// <summary>The highest act that has a boss bundle.</summary>
    public int m_ActNumber { get; set; } = 7;

    /// <summary>The seconds without new bytes after which a download has failed.</summary>
    public float m_TimeCheckOffline { get; set; } = 10;

    private static string[] StandardBundles =>
        [
            ASSET_DEPENDENCE,
            ASSET_LEVELDESIGN,
            ASSET_ENEMY,
            ASSET_WEAPON,
            ASSET_UI,
            ASSET_IMAGES,
            ASSET_AUDIO,
            ASSET_SCENE,
        ];

    private static string PlatformFolder =>
        OperatingSystem.IsMacOS() ? "mac"
        : OperatingSystem.IsWindows() ? "StandaloneWindows"
        : OperatingSystem.IsIOS() ? "iOS"
        : "Android";

    public static AssetBundleManager getInstance() => getInstance(TemplatePath, nameof(AssetBundleManager));

    public static bool CheckNeedDownloadAssets() => Constants.USE_ASSET_BUNDLE && !Constants.TEST_ASSETBUNDLE_LOCAL;

    public static string GetAssetBundleURL(string assetName, string group, int version)
    {
        string build = "v_" + DBHelper.Text(BuildConfigs.Instance.CONFIG_VERSION);
        string folder = group == "" ? "" : group + "/";
        return $"{BASE_URL}/{build}/{build}_{DBHelper.Text(version)}/{PlatformFolder}/{folder}{assetName}";
    }

    public static AssetBundleModel CreateABModel(string assetName, string group, int version, bool canDownloadLater) =>
        new()
        {
            m_Name = assetName,
            m_Group = group,
            m_URL = GetAssetBundleURL(assetName, group, version),
            m_VersionCode = version,
            m_CanDownloadLater = canDownloadLater,
        };

    public static void ClearCaches() => BundleCache.Clear();

    public bool CheckCanUpdateByAssetBundle() => !Constants.USE_ASSET_BUNDLE && m_CanUpdateByAssetBundle;

    /// <summary>Lists a bundle for download, at the version that the game configuration names.</summary>
    public AssetBundleModel InitAB(string bundleName, string group, bool canDownloadLater)
    {
        var model = CreateABModel(
            bundleName,
            group,
            DBHelper.GetConfigInt(bundleName + "_version", 1),
            canDownloadLater
        );
        m_ListABDownload.Add(model);
        return model;
    }

    /// <summary>Lists the standard bundles anew. There are no additional ones, so that flag only empties the list.</summary>
    public void InitListAssets(bool forDownloadAsync, bool isAdditionalAsset)
    {
        (m_HasFullAsset, m_CountABNeedDownload, m_IsDownloadAdditional) = (false, 0, isAdditionalAsset);
        IS_FORCE_UPDATE = DBHelper.GetConfigInt("force_update_bundle", 0) > 0;
        m_ListABDownload.Clear();
        if (!isAdditionalAsset)
        {
            UnloadAll(withObjects: false);
            m_ListAB.Clear();
            foreach (string name in StandardBundles)
                m_ListAB[name] = InitAB(name, "", canDownloadLater: false);
        }
        m_HasCache = m_ListABDownload.TrueForAll(model => model.IsCached());
    }

    public void UnloadAllScenes() => m_ListAB.GetValueOrDefault(ASSET_SCENE)?.Unload(withObjects: true);

    private static string AssetsOn(string endpoint) =>
        Settings.Endpoint(endpoint) is { Length: > 0 } host ? host + "/assets" : "";

    private void UnloadAll(bool withObjects)
    {
        UnloadAllScenes();
        foreach (var model in m_ListAB.Values)
            model.Unload(withObjects);
    }
}
