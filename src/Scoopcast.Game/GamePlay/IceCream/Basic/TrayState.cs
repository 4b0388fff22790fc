namespace Scoopcast.Game;

/// <summary>Whether a scoop is being taken from a tray.</summary>
public enum TrayState
{
    None = 0,
    CanScoop = 1,
}
