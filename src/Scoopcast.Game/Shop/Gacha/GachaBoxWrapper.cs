namespace Scoopcast.Game;

/// <summary>One picked row of a box, with the amount drawn for it.</summary>
public sealed record GachaBoxWrapper(DBGachaBox gachaBox, int count, bool randomEach);
