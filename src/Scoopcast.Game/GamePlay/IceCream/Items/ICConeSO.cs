namespace Scoopcast.Game;

/// <summary>A cone.</summary>
public sealed record ICConeSO : IceCreamItemSO
{
    /// <summary>The cone's part in the skin names of the cream machine.</summary>
    public required string anim_namecode { get; init; }

    public required string icon { get; init; }

    /// <summary>The drawing that the product view is built around.</summary>
    public required string m_IceCreamStructurePrefab { get; init; }
}
