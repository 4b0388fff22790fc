namespace Scoopcast.Game;

/// <summary>A decoration that a grant has just unlocked, by kind and index.</summary>
public record struct DecoRewardShowItem(DecoItemType type, int id);
