namespace Scoopcast.Game;

/// <summary>What the bubble over the character's head pictures while she is hungry.</summary>
public enum HungerDream
{
    /// <summary>A bowl of something, for a meal that is no ice cream.</summary>
    Treat,
    Cup,
    Cone,
}
