namespace Scoopcast.Game;

/// <summary>How near the frame rate is to its target.</summary>
public enum FPSStatus
{
    Good,
    Medium,
    Warning,
    Bad,
}
