namespace Scoopcast.Game;

/// <summary>A decoration for the left or the right of a cone.</summary>
public sealed record ICConeDecoSO : IceCreamItemSO, IDecorationItem
{
    public required string deco { get; init; }

    public required string icon { get; init; }

    public required DecorationPos position { get; init; }
}
