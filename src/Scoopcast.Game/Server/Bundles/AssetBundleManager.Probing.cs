/*
 * Sends a HEAD request for each listed bundle to learn its size. Prepare rebuilds the list, has
 * Probe ask for all sizes at once, and then calls the success or the failure hook. Probe works on
 * m_ListABDownload as it stands, so the list must be filled before it is called directly.
 */
namespace Scoopcast.Game;

// Asks the host how much a download will be, before it begins.
public sealed partial class AssetBundleManager
{
    private static readonly TimeSpan ProbeTimeOut = TimeSpan.FromSeconds(10);

    public Action? m_OnPrepareSuccess { get; set; }

    /// <summary>Called once, and then forgotten.</summary>
    public Action<BundleRequest?>? m_OnPrepareFail { get; set; }

    public Action<bool>? m_OnPrepareDownloadComplete { get; set; }

    /// <summary>The size of the listed bundles that are not cached.</summary>
    public long m_TotalDownloadBytes { get; private set; }

    /// <summary>
    /// A successful reply without a content length still counts as a success, with size 0.
    /// </summary>
    public static IEnumerator<Wait> GetFileSize(string url, Action<bool, long> result)
    {
        var request = Http.Send(new HttpCall(url) { Method = HttpMethod.Head, Timeout = ProbeTimeOut });
        yield return Wait.For(request);
        if (request.Result is { IsSuccess: true } reply)
            result(true, reply.ContentLength ?? 0);
        else
            result(false, 0);
    }

    /// <summary>Lists the standard bundles and probes them. Once that succeeds the caller starts the download.</summary>
    public void DownloadCommonAssets()
    {
        StopAllRoutines();
        UnloadAll(withObjects: true);
        Prepare(isAdditionalAsset: false);
    }

    /// <summary>
    /// The additional list is empty, so this sends no request and reports success with a total of
    /// 0.
    /// </summary>
    public void DownloadAdditionalAssets() => Prepare(isAdditionalAsset: true);

    /// <summary>Probes one bundle after another, up to the first that fails.</summary>
    public void PrepareDownloadAssets(Action<bool>? onPrepareComplete) =>
        StartRoutine(Probe(atOnce: false, onPrepareComplete));

    public void PrepareDownloadAssetsMultiThread(Action<bool>? onPrepareComplete) =>
        StartRoutine(Probe(atOnce: true, onPrepareComplete));

    private void Prepare(bool isAdditionalAsset)
    {
        m_IsDownloadAsync = false;
        InitListAssets(forDownloadAsync: false, isAdditionalAsset);
        PrepareDownloadAssetsMultiThread(ok =>
        {
            (m_CurIndex, m_CurDownloadedBytes) = (-1, 0);
            if (ok)
                m_OnPrepareSuccess?.Invoke();
            else
                OnPrepareFail();
        });
    }

    /// <summary>
    /// The hook is cleared before it is called, so a new one that the handler sets for a retry is
    /// kept. It receives null because probing creates no BundleRequest.
    /// </summary>
    private void OnPrepareFail()
    {
        NoteTotalTime();
        (var hook, m_OnPrepareFail) = (m_OnPrepareFail, null);
        hook?.Invoke(null);
    }

    private IEnumerator<Wait> Probe(bool atOnce, Action<bool>? onPrepareComplete)
    {
        m_OnPrepareDownloadComplete = onPrepareComplete;
        (m_CurIndex, m_CurDownloadedBytes, m_TotalDownloadBytes, m_TimeStartDownload) = (-1, 0, 0, Time.RealNow);
        bool failed = false;
        var probes = new List<Routine>();
        // The copy lets the list change while this routine waits. TakeWhile checks the flag before
        // each step, so if the second of three sequential probes fails, the third is not sent.
        foreach (var model in m_ListABDownload.ToArray().TakeWhile(_ => !failed))
        {
            probes.Add(StartRoutine(GetFileSize(model.m_URL, (ok, size) => Note(model, ok, size))));
            if (!atOnce)
                yield return Wait.For(probes[^1]);
        }
        // One failure ends the wait early. The probes still running are then stopped, so that none
        // changes the sizes after the result is reported.
        yield return Wait.While(() => !failed && probes.Exists(probe => probe.IsRunning));
        probes.ForEach(probe => probe.Stop());
        m_OnPrepareDownloadComplete?.Invoke(!failed);

        void Note(AssetBundleModel model, bool ok, long size)
        {
            failed |= !ok;
            model.m_FileSize = size;
            // A cached bundle keeps its size but adds nothing to the total: sizes 5 and 3, with
            // the second cached, total 5.
            m_TotalDownloadBytes += model.IsCached() ? 0 : size;
        }
    }
}
