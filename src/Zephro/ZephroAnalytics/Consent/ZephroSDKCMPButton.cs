namespace Zephro;

/// <summary>Makes the button on its node reopen the privacy options, and hides it where there are none.</summary>
public sealed class ZephroSDKCMPButton : Component
{
    public void UpdateUI() => Node.Active = ZephroUMP.RequirePrivacyOptionsForm;

    public void OnClick() => ZephroUMP.ShowPrivacyOptionsForm();

    protected override void OnCreated() => Node.Get<Button>()?.OnClick(OnClick);

    protected override void OnEnabled() => UpdateUI();

    protected override void OnFirstFrame() => UpdateUI();
}
