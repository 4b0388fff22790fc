namespace Scoopcast.Game;

/// <summary>The place for aids in editing reward slots; there are none.</summary>
public sealed class ItemRewardEditor;
