namespace Scoopcast.Game;

/// <summary>The sample beside the list, on which a cream, a syrup or a topping is tried before it is poured.</summary>
public sealed class TastePreview : Component
{
    private readonly Picture m_DemoCream = new Picture().Sized(140, 150);
    private readonly Rig m_DemoSiro = new(ICSiroSO.LayerRig);
    private readonly PlacementPoint m_DemoToppingContainer = new();
    private readonly Node sample = new("Sample");

    public TastePreview() =>
        this.Add(
            new Picture("icecream/kitchen/taster"),
            sample.At(0, 2).Scaled(0.76f).Add(m_DemoCream, m_DemoSiro, m_DemoToppingContainer)
        );

    public void Reset()
    {
        m_DemoToppingContainer.Clear();
        RemoveSyrup();
        this.Hidden();
    }

    /// <summary>Without a sprite the plate is empty.</summary>
    public void SetCream(string? sprite) => m_DemoCream.Sprite = Sprite.Find(sprite);

    public void SetSyrup(string skin)
    {
        m_DemoSiro.SetSkin(skin);
        var pour = m_DemoSiro.Play(0, IceCreamState.SiroAnim1);
        pour.TrackTime = pour.Duration;
        sample.PopIn();
    }

    public void RemoveSyrup() => m_DemoSiro.ClearTracks();

    public void SetTopping(ToppingItemSO topping)
    {
        var piece = m_DemoToppingContainer.Place(new ToppingObject(topping.m_ToppingIceCream));
        piece.SetState(ToppingState.Enough);
        // A piece is drawn as large as its cream, so it is fitted as the cream is.
        foreach (var amount in piece.m_States)
            amount.Node.Size = m_DemoCream.Node.Size;
        sample.PopIn();
    }
}
