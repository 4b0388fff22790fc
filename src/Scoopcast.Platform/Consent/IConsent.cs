namespace Scoopcast.Platform;

/// <summary>Whether the player has to be asked for consent, and has been.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered, with yes or with no.</summary>
    Obtained,
}

/// <summary>Whether the game has to offer a way to change the answer.</summary>
public enum PrivacyOptionsStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>Why the consent service could not do what it was asked.</summary>
public sealed record ConsentError(int Code, string Message);

/// <summary>The service that asks for consent to personalised ads where the law demands it. It calls back on the main thread.</summary>
public interface IConsent
{
    /// <summary>The preference that lists the ad providers with consent.</summary>
    const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    static IConsent Current => App.Service<IConsent>(static () => new LocalConsent(form: null));

    ConsentStatus Status { get; }

    PrivacyOptionsStatus PrivacyOptions { get; }

    /// <summary>Also after a refusal, when the ads are not personalised.</summary>
    bool CanRequestAds { get; }

    /// <summary>Finds out what is required here. Until then both statuses are unknown.</summary>
    void RequestUpdate(bool isUnderAge, Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    void ShowPrivacyOptionsForm(Action<ConsentError?> done);

    /// <summary>Forgets the answer.</summary>
    void Reset();
}
