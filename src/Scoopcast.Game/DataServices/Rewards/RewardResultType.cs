namespace Scoopcast.Game;

/// <summary>Whether a grant is listed as it was drawn or as it was credited.</summary>
public enum RewardResultType
{
    Original,
    Converted,
}
