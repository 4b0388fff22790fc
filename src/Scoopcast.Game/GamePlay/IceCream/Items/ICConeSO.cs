namespace Scoopcast.Game;

/// <summary>A cone.</summary>
public sealed record ICConeSO : IceCreamItemSO
{
    /// <summary>The cone's part in the skin names of the cream machine.</summary>
    public required string anim_namecode { get; init; }

    public required string icon { get; init; }

    public required ConeStructure m_IceCreamStructurePrefab { get; init; }
}
