namespace Scoopcast.Game;

// The download runs. Each ends in exactly one report, and a failure costs no version that was there before.
public sealed partial class AssetBundleManager
{
    public Action? m_OnDownloadStart { get; set; }

    public Action? m_OnDownloadComplete { get; set; }

    /// <summary>Called once, and then forgotten.</summary>
    public Action<BundleRequest?>? m_OnDownloadFail { get; set; }

    /// <summary>Hears how much of the current bundle has come, from 0 to 1.</summary>
    public Action<float>? m_OnProgress { get; set; }

    public int m_CurIndex { get; private set; } = -1;
    public long m_CurDownloadedBytes { get; private set; }
    public float m_TimeStartDownload { get; private set; }
    public float m_TotalTimeDownload { get; private set; }

    /// <summary>Downloads the standard bundles in the background.</summary>
    public void StartDownloadAsync()
    {
        if (
            !(Constants.USE_ASSET_BUNDLE || m_CanUpdateByAssetBundle)
            || Constants.TEST_ASSETBUNDLE_LOCAL
            || !DOWNLOAD_ASYNC_FIRST_TIME
        )
            return;
        InitListAssets(forDownloadAsync: true, isAdditionalAsset: false);
        (m_IsDownloadAsync, m_TimeStartDownload) = (true, Time.RealNow);
        if (DOWNLOAD_MULTI_TASK)
            StartDownloadMultiTask();
        else
            StartDownloadAssets(0);
    }

    public void StartDownloadSingleBundle(string bundleName, Action<BundleRequest?>? onFail, Action? onSuccess)
    {
        m_TimeStartDownload = Time.RealNow;
        m_ListABDownload.Clear();
        if (!m_ListAB.TryGetValue(bundleName, out var model))
        {
            onFail?.Invoke(null);
            return;
        }
        m_ListABDownload.Add(model);
        // Left in the background mode of an earlier run, a failure would be skipped and reported as success.
        (m_OnDownloadFail, m_OnDownloadComplete, m_IsDownloadAsync) = (onFail, onSuccess, false);
        StartDownloadAssets(0);
    }

    /// <summary>Downloads the listed bundles one after another. One that fails falls back on its last version.</summary>
    public void StartDownloadAssets(float delayTime)
    {
        (m_CurIndex, m_CurDownloadedBytes) = (-1, 0);
        m_OnDownloadStart?.Invoke();
        After(Wait.RealSeconds(delayTime), DownloadNextAsset);
    }

    /// <summary>Downloads the listed bundles all at once, without a fall-back, and reports when the last has ended.</summary>
    public void StartDownloadMultiTask()
    {
        m_TotalDownloadBytes = 0;
        int left = m_ListABDownload.Count;
        BundleRequest? failed = null;
        foreach (var model in m_ListABDownload)
        {
            LoadAssetBundle(
                model,
                (bundle, request) =>
                {
                    left--;
                    failed = Keep(model, bundle) ? failed : request;
                }
            );
        }
        After(
            Wait.Until(() => left == 0),
            () =>
            {
                if (failed is null || m_IsDownloadAsync)
                    OnDownloadAssetsSuccessfully();
                else
                    OnDownloadAssetFail(failed);
            }
        );
    }

    /// <param name="onComplete">Runs once, with the bundle or null.</param>
    /// <param name="onProgress">Hears the bytes downloaded, and those of them that are not yet counted as done.</param>
    public void LoadAssetBundle(
        AssetBundleModel abModel,
        Action<AssetBundle?, BundleRequest>? onComplete,
        Action<long, long>? onProgress = null
    ) => StartRoutine(Load(abModel, onComplete, onProgress));

    private static bool Keep(AssetBundleModel model, AssetBundle? bundle)
    {
        if (bundle is null)
            return false;
        model.Unload(withObjects: true);
        model.m_AssetBundle = bundle;
        model.SaveLastAvailableVersionCode();
        return true;
    }

    private void DownloadNextAsset()
    {
        if (++m_CurIndex < m_ListABDownload.Count)
            LoadInTurn(m_ListABDownload[m_CurIndex]);
        else
            OnDownloadAssetsSuccessfully();
    }

    private void LoadInTurn(AssetBundleModel model) =>
        LoadAssetBundle(
            model,
            (bundle, request) =>
            {
                if (Keep(model, bundle))
                    DownloadNextAsset();
                else
                    RetryLoadOldVersion(model, request);
            }
        );

    private void RetryLoadOldVersion(AssetBundleModel model, BundleRequest failed)
    {
        int last = model.GetLastAvailableVersionCode();
        if (!IS_FORCE_UPDATE && last != AssetBundleModel.NoVersion && last != model.m_VersionCode)
        {
            (model.m_VersionCode, model.m_URL) = (last, GetAssetBundleURL(model.m_Name, model.m_Group, last));
            LoadInTurn(model);
        }
        else if (m_IsDownloadAsync)
        {
            DownloadNextAsset();
        }
        else
        {
            OnDownloadAssetFail(failed);
        }
    }

    private void OnDownloadAssetsSuccessfully()
    {
        NoteTotalTime();
        IS_DOWNLOADED = true;
        m_OnDownloadComplete?.Invoke();
    }

    private void OnDownloadAssetFail(BundleRequest request)
    {
        StopAllRoutines();
        NoteTotalTime();
        (var hook, m_OnDownloadFail) = (m_OnDownloadFail, null);
        hook?.Invoke(request);
    }

    private void NoteTotalTime() => m_TotalTimeDownload = Time.RealNow - m_TimeStartDownload;

    private IEnumerator<Wait> Load(
        AssetBundleModel model,
        Action<AssetBundle?, BundleRequest>? onComplete,
        Action<long, long>? onProgress
    )
    {
        bool wasCached = model.IsCached();
        bundleLabel.Text = LanguageUtils.GetLocalizeShort("package", LanguageCategory.Default) + model.m_Name;
        ShowProgress(0, "F0");
        if (wasCached)
            HideUIDownload();
        else
            ShowUIDownload();
        m_ListAB.GetValueOrDefault(model.m_Name)?.Unload(withObjects: true);

        long bytesAtStart = m_CurDownloadedBytes;
        using var request = new BundleRequest(model.GetCacheFormat(), room);
        yield return Wait.For(Watch(request, bytesAtStart, onProgress));

        var bundle = request.assetBundle;
        HideUIDownloadSoon();
        m_CurDownloadedBytes = bytesAtStart + (bundle is null || wasCached ? 0 : model.m_FileSize);
        onProgress?.Invoke(m_CurDownloadedBytes, 0);
        ShowProgress(bundle is null ? 0 : 1, "F0");
        onComplete?.Invoke(model.m_Name == ASSET_SCENE && !CanUseScenes() ? null : request.Take(), request);
    }

    /// <summary>Reports progress until the request is done, and aborts it when it stalls or the run is stopped.</summary>
    private IEnumerator<Wait> Watch(BundleRequest request, long bytesAtStart, Action<long, long>? onProgress)
    {
        var (seenBytes, seenAt) = (0L, Time.RealNow);
        try
        {
            do
            {
                yield return Wait.NextFrame;
                if (request.downloadedBytes is var bytes && bytes == seenBytes)
                    continue;
                (seenBytes, seenAt, m_CurDownloadedBytes) = (bytes, Time.RealNow, bytesAtStart + bytes);
                ShowProgress(request.progress, "F2");
                m_OnProgress?.Invoke(request.progress);
                onProgress?.Invoke(bytes, bytes);
            } while (!request.isDone && Time.RealNow - seenAt <= m_TimeCheckOffline);
        }
        finally
        {
            request.Abort();
        }
    }

    // Where bundles only update the packaged game, its scenes are of no use without what they are built from.
    private bool CanUseScenes() =>
        !m_IsDownloadAsync
        || Constants.USE_ASSET_BUNDLE
        || (IsAssetLoaded(ASSET_DEPENDENCE) && IsAssetLoaded(ASSET_IMAGES) && IsAssetLoaded(ASSET_UI));
}
