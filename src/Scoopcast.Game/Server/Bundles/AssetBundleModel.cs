namespace Scoopcast.Game;

/// <summary>One bundle: the version that is wanted, where it lies, and once it is loaded, its content.</summary>
public sealed class AssetBundleModel
{
    public const int NoVersion = -1;

    public string m_Name = "";

    /// <summary>A folder on the host; empty for the standard bundles.</summary>
    public string m_Group = "";
    public string m_URL = "";
    public int m_VersionCode;
    public bool m_NeedUpdate = true;
    public AssetBundle? m_AssetBundle;

    /// <summary>In bytes, as the size probe found it.</summary>
    public long m_FileSize;
    public bool m_CanDownloadLater;

    private string VersionKey => "last_version_" + m_Name;

    public static BundleCache.Key GetCacheFormat(string name, string url) => new(name, url);

    public BundleCache.Key GetCacheFormat() => GetCacheFormat(m_Name, m_URL);

    /// <summary>The version that was last loaded, or <see cref="NoVersion"/>.</summary>
    public int GetLastAvailableVersionCode() => GamePlayerPrefs.GetInt(VersionKey, NoVersion);

    public void SaveLastAvailableVersionCode() => GamePlayerPrefs.SetInt(VersionKey, m_VersionCode);

    public bool IsCached() => GetLastAvailableVersionCode() == m_VersionCode && BundleCache.Holds(GetCacheFormat());

    public void ClearCache() => BundleCache.Clear(m_Name);

    internal void Unload(bool withObjects)
    {
        m_AssetBundle?.Unload(withObjects);
        m_AssetBundle = null;
    }
}
