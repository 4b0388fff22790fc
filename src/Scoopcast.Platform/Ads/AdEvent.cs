namespace Scoopcast.Platform;

/// <summary>The steps in the life of an ad.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    ReceivedReward,
    Hidden,
}

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    NoFill,
    NoNetwork,
    NotReady,
    AlreadyShowing,
}

/// <summary>A failure to load or show an ad.</summary>
public sealed record AdError(AdErrorCode Code, string Description);

/// <summary>Something that happened to a unit's ad. Failures carry an error, the other steps the ad's facts.</summary>
public sealed record AdEvent(AdUnit Unit, AdEventKind Kind, AdInfo? Info = null, AdError? Error = null);
