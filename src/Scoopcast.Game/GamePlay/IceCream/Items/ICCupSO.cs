/*
 * Holds a cup's front and back as separate pictures, along with its icon and rim height.
 */
namespace Scoopcast.Game;

/// <summary>A cup.</summary>
public sealed record ICCupSO : IceCreamItemSO
{
    public required string cupFront { get; init; }

    public required string cupBack { get; init; }

    public required string icon { get; init; }

    public required CupStructure m_IceCreamStructurePrefab { get; init; }
}
