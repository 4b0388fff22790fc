namespace Scoopcast.Game;

public sealed partial class IceCreamController
{
    /// <summary>The room that the largest decorated cup needs. Every view is this large.</summary>
    public const float Width = 360;

    /// <inheritdoc cref="Width"/>
    public const float Height = 400;

    private readonly Node m_HollowContainer = new Node("Outlines").Hidden();
    private readonly IReadOnlyList<Picture> m_HollowShapes;

    /// <summary>An empty cup at its first stage.</summary>
    public IceCreamController(ICCupSO cup)
    {
        m_IceCreamStates = [.. Enumerable.Range(0, SlotCount).Select(bites => new IceCreamState(SlotCount - bites))];
        foreach (var bitten in m_IceCreamStates.Skip(1))
            bitten.Hidden();
        m_HollowShapes =
        [
            .. IceCreamState.SlotPlaces.Select(place => new Picture("icecream/scoops/hollow").At(place.X, place.Y)),
        ];

        var rim = new Node("Rim").At(Anchor.Bottom, 0, cup.m_IceCreamStructurePrefab.rimHeight);
        rim.Add(AtRim(cup.cupBack))
            .Add(m_IceCreamStates)
            .Add(m_HollowContainer.Add(m_HollowShapes), AtRim(cup.cupFront), m_IceCreamPlacement);
        this.Sized(Width, Height).Pivoted(Anchor.Bottom).Add(rim);
    }

    /// <summary>The eat stages, the whole product first.</summary>
    public IReadOnlyList<IceCreamState> m_IceCreamStates { get; }

    /// <summary>The area of the scoops, where a spoon goes.</summary>
    public Node m_IceCreamPlacement { get; } = new Node("Placement").At(0, 60).Sized(230, 170);
}
