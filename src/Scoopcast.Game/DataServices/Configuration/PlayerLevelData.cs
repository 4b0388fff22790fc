namespace Scoopcast.Game;

/// <summary>The extra values of a <see cref="DBPlayerLevel"/>, of which there are none.</summary>
public sealed class PlayerLevelData;
