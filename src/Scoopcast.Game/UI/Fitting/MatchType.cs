namespace Scoopcast.Game;

/// <summary>Which side of the design size a canvas keeps.</summary>
public enum MatchType
{
    Width,
    Middle,
    Height,
}
