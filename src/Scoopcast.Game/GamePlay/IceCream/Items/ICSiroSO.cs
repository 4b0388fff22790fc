namespace Scoopcast.Game;

/// <summary>A syrup.</summary>
public sealed record ICSiroSO : IceCreamItemSO
{
    /// <summary>The rig that draws a syrup's bottle, upright while it plays nothing.</summary>
    public const string BottleRig = "syrup_bottle";

    /// <summary>The rig that draws syrup on one scoop.</summary>
    public const string LayerRig = "syrup_layer";

    /// <summary>The skin of the <see cref="BottleRig"/>.</summary>
    public required string skin { get; init; }

    /// <summary>The skin of the <see cref="LayerRig"/>.</summary>
    public required string cream_skin { get; init; }

    public required string siroBite { get; init; }
}
