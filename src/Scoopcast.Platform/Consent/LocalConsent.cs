namespace Scoopcast.Platform;

/// <summary>Consent that is required only when the setting "simulate_consent_required" says so, and kept in the preferences.</summary>
/// <param name="form">Puts the question to the player, and calls back with the answer.</param>
public sealed class LocalConsent(Action<Action<bool>>? form) : IConsent
{
    private const string Given = "2~2878~dv.";
    private const string Refused = "2~~dv.2878";
    private const int NoFormCode = 1;

    private bool? isRequired;

    public ConsentStatus Status =>
        isRequired switch
        {
            null => ConsentStatus.Unknown,
            false => ConsentStatus.NotRequired,
            true => Preferences.HasKey(IConsent.AdditionalConsentKey) ? ConsentStatus.Obtained : ConsentStatus.Required,
        };

    public PrivacyOptionsStatus PrivacyOptions =>
        isRequired switch
        {
            null => PrivacyOptionsStatus.Unknown,
            false => PrivacyOptionsStatus.NotRequired,
            true => PrivacyOptionsStatus.Required,
        };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void RequestUpdate(bool isUnderAge, Action<ConsentError?> done)
    {
        // A child cannot give consent, and so is not asked.
        isRequired = !isUnderAge && Settings.Flag("simulate_consent_required");
        done(null);
    }

    public void ShowFormIfRequired(Action<ConsentError?> done)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptionsForm(done);
        else
            done(null);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> done)
    {
        if (form is null || isRequired != true)
        {
            done(new ConsentError(NoFormCode, "There is no form to show."));
            return;
        }
        form(agreed =>
        {
            Preferences.SetString(IConsent.AdditionalConsentKey, agreed ? Given : Refused);
            done(null);
        });
    }

    public void Reset()
    {
        isRequired = null;
        Preferences.DeleteKey(IConsent.AdditionalConsentKey);
    }
}
