namespace Scoopcast.Game;

/// <summary>What a flight of coins stands for; it decides their look and where they land.</summary>
public enum CountType
{
    None = -1,
    EXP,
    Gold,
    PJServedCustomer,
}
