/*
 * Adds a component to the host when start-up completes, and the component's creation starts the
 * version check. A minimum version above the app's gives a popup with OK only, a higher target
 * version alone gives one that can be cancelled, and otherwise the routine ends without a popup.
 */
using System.Globalization;

namespace Zephro;

/// <summary>Once start-up has fetched the configuration, shows the update popup if this version is too old.</summary>
public sealed class CorePopupForceUpdate : Component
{
    public static void Init() => ZephroMain.OnInitComplete += OnInitComplete;

    public static void OnInitComplete(object? sender, EventArgs args) =>
        FGameObj.Instance.AddIfNotExist<CorePopupForceUpdate>();

    /// <summary>Compares as many dotted numbers as both have. Anything that is no number gives -1.</summary>
    public static int CompareVersion(string a, string b)
    {
        // The first differing pair decides, compared as numbers: 1.10 against 1.9 gives 1, since
        // 10 > 9. Zip stops at the shorter version, so 1.2 against 1.2.5 gives 0.
        foreach (var (left, right) in a.Split('.').Zip(b.Split('.')))
        {
            // IsNewer takes -1 as not newer, so an unreadable number met before any difference
            // asks for no update.
            if (
                !int.TryParse(left, CultureInfo.InvariantCulture, out int first)
                || !int.TryParse(right, CultureInfo.InvariantCulture, out int second)
            )
                return -1;
            if (first != second)
                return first > second ? 1 : -1;
        }
        return 0;
    }

    protected override void OnCreated() => StartRoutine(LoadResources());

    private static bool IsNewer(string version) => CompareVersion(version, FDeviceInfoRepo.AppVersion) > 0;

    private static IEnumerator<Wait> LoadResources()
    {
        var config = ZephroConfig.Instance<ForceUpdateConfig>();
        bool isForced = IsNewer(config.f_core_popupUpdate_minVersion_android);
        if (!isForced && !IsNewer(config.f_core_popupUpdate_targetVersion_android))
            yield break;

        yield return Wait.NextFrame;
        var popup = Templates.Load(ZephroPopupForceUpdate.TemplatePath).Instantiate<ZephroPopupForceUpdate>();
        if (isForced)
            popup.ShowOkOnly();
        else
            popup.ShowOkCancel();
        popup.UpdateUI();
    }
}
