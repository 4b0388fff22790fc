namespace Scoopcast.Platform;

/// <summary>Why the player's progress can't be saved, as far as the system tells.</summary>
public enum SaveProblem
{
    /// <summary>The system gave no reason that the player can act on.</summary>
    Unknown,
    NoSpace,
    NoPermission,
}
