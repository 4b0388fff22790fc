namespace Scoopcast.Game;

public sealed partial class LiveIceCreamMukbang
{
    private const float SpoonfulScale = 1.25f;

    private readonly Node m_RectToEat = new("SpoonEatArea");
    private readonly Picture m_SiroBite = new();

    public LiveIceCreamMukbang()
    {
        Table.Add(m_ListIceCreamLive[0].At(-165, -108), m_ListIceCreamLive[1].At(165, -108));
        Carried.Add(
            m_Spoon
                .Hidden()
                .Add(
                    new Picture("live/stream/spoon").At(0, -16),
                    m_IceCreamBite.Sized(70, 56).At(0, 8).Add(m_SiroBite.Fill()),
                    m_RectToEat.Sized(70, 56)
                )
        );
    }

    public IReadOnlyList<IceCreamLive> m_ListIceCreamLive { get; } = [new(1), new(2)];

    /// <summary>Its bowl follows the pointer.</summary>
    public Node m_Spoon { get; } = new("Spoon");

    public Picture m_IceCreamBite { get; } = new();
}
