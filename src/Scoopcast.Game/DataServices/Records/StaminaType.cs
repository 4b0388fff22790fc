namespace Scoopcast.Game;

/// <summary>How stamina is refilled.</summary>
public enum StaminaType
{
    GainByTime = 1,
    Unlimited = 2,
}
