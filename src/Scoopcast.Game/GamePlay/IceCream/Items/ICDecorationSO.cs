namespace Scoopcast.Game;

/// <summary>A decoration for one of a cup's three positions.</summary>
public sealed record ICDecorationSO : IceCreamItemSO, IDecorationItem
{
    public required string deco { get; init; }

    public required string icon { get; init; }

    public required DecorationPos position { get; init; }
}
