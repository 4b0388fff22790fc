namespace Scoopcast.Game;

/// <summary>How the pay is claimed: as it is, or doubled after an ad.</summary>
public enum SendRewardType
{
    Normal,
    Bonus,
}
