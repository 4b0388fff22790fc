/*
 * Builds a dialog with no close action, so its button is the only control it offers. The button
 * restarts the check in MyInternetManager, which first hides this popup. If the retries find no
 * network, the manager shows it again.
 */
namespace Scoopcast.Game;

/// <summary>Blocks the game while the device is offline. Its one button checks again.</summary>
[Template(TemplatePath)]
public sealed class PopupNoInternet : SingletonPopup<PopupNoInternet>
{
    private const string TemplatePath = "Prefabs/UI/PopupNoInternet";

    public PopupNoInternet() =>
        this.Dialog("Default/require_internet_title", 590, 520, close: null, PopupOrder.Noti)
            .Add(
                Theme.Well(190, 190).At(0, 100).Add(Theme.Icon("wifi_off", 150)),
                Theme.Body("Default/require_internet", 30).Sized(490, 96).At(0, -58),
                Theme.Button("Default/no_internet_continue").OnClick(OnClickContinue).At(0, -166)
            );

    public static PopupNoInternet getInstance() => getInstance(TemplatePath, nameof(PopupNoInternet));

    public void OnClickContinue() => MyInternetManager.getInstance().StartFlowCheckInternet();
}
