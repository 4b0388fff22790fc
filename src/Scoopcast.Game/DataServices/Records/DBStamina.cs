namespace Scoopcast.Game;

/// <summary>The player's stamina.</summary>
public sealed class DBStamina
{
    /// <summary>A <see cref="StaminaType"/>.</summary>
    public int type;
    public int value;
    public DateTime start_time;
}
