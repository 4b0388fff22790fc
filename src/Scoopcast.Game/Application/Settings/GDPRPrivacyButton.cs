namespace Scoopcast.Game;

/// <summary>Makes the button on its node open the privacy options, and hides it where the law asks for none.</summary>
public sealed class GDPRPrivacyButton : Component
{
    private Button? _privacyButton;

    private static bool IsRequired => IConsent.Current.PrivacyOptions == PrivacyOptionsStatus.Required;

    public void UpdateUI() => Node.Active = IsRequired;

    public void ShowPrivacyOptionsForm() =>
        IConsent.Current.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
                Log.Error($"The privacy options could not be shown: {error.Message}");
            _privacyButton?.Interactable = IsRequired;
        });

    protected override void OnFirstFrame()
    {
        _privacyButton = Node.Get<Button>()?.OnClick(ShowPrivacyOptionsForm);
        if (_privacyButton is not null)
            UpdateUI();
    }
}
