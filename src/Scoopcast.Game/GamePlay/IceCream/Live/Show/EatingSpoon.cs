namespace Scoopcast.Game;

/// <summary>The spoon that a cup is eaten with. Its position is the middle of its bowl.</summary>
public sealed class EatingSpoon : Component
{
    private const float SpoonfulScale = 1.25f;

    public EatingSpoon() =>
        this.Named("Spoon")
            .Add(
                new Picture("live/stream/spoon").At(0, -16),
                m_IceCreamBite.Sized(70, 56).At(0, 8).Add(m_SiroBite.Fill())
            );

    public Picture m_IceCreamBite { get; } = new();

    public Picture m_SiroBite { get; } = new();

    /// <summary>Shows the spoon at a world position, with a bite of this cream and syrup.</summary>
    public void Dip(Vector2 position, int cream, int syrup)
    {
        var items = GameResourceManager.getInstance();
        m_IceCreamBite.Sprite = Sprite.Find(items.GetCream(cream)?.iceCreamBite);
        m_SiroBite.Sprite = Sprite.Find(items.GetSiro(syrup)?.siroBite);
        (Node.Active, Node.Position) = (true, position);
        m_IceCreamBite.SetActive(true);
        m_IceCreamBite.KillTweens();
        m_IceCreamBite.Scaled(0.6f).TweenScale(SpoonfulScale, 0.25f).Eased(Ease.OutBack);
    }
}
