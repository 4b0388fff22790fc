namespace Scoopcast.Game;

/// <summary>One scoop of a cup: its cream, the syrup over it and its piece of topping.</summary>
public sealed class ScoopView : Component
{
    private const float DropHeight = 46;
    private const float DropSeconds = 0.1f;

    private static readonly Vector2 ScoopSize = new(140, 116);
    private static readonly Vector2 Squashed = new(1.22f, 0.72f);

    // Turns and scales about the scoop's underside.
    private readonly Node body = new Node("Body").Fill().Pivoted(Anchor.Bottom);
    private readonly string syrupAnimation;

    public ScoopView(string syrupAnimation)
    {
        this.syrupAnimation = syrupAnimation;
        this.Sized(ScoopSize.X, ScoopSize.Y).Add(body.Add(iceCream.Fill().Hidden(), siro, m_Topping));
    }

    public Picture iceCream { get; } = new();

    public Rig siro { get; } = new(ICSiroSO.LayerRig);

    public PlacementPoint m_Topping { get; } = new();

    public ToppingObject? m_ToppingOBJ { get; private set; }

    public void Clear()
    {
        iceCream.SetActive(false);
        siro.ClearTracks();
        RemoveTopping();
    }

    public void SetCream(ICCreamSO cream)
    {
        iceCream.Sprite = Sprite.Find(cream.iceCreamSprite);
        iceCream.SetActive(iceCream.Sprite is not null);
    }

    /// <summary>Dresses the syrup layer, which shows nothing until it is poured or filled.</summary>
    public void SetSyrup(string skin)
    {
        siro.SetSkin(skin);
        siro.ClearTracks();
    }

    public TrackEntry PourSyrup() => siro.Play(0, syrupAnimation);

    public void FillSyrup()
    {
        var pour = PourSyrup();
        pour.TrackTime = pour.Duration;
    }

    public void SetTopping(string piece, ToppingState state)
    {
        m_ToppingOBJ = m_Topping.Place(new ToppingObject(piece));
        m_ToppingOBJ.SetState(state);
    }

    public void RemoveTopping()
    {
        m_Topping.Clear();
        m_ToppingOBJ = null;
    }

    /// <summary>Drops the scoop into its place, where it squashes and wobbles.</summary>
    public void Land()
    {
        body.KillTweens();
        body.At(0, DropHeight).Scaled(0.88f, 1.12f);
        body.Sequence()
            .Then(body.TweenY(0, DropSeconds).Eased(Ease.InQuad))
            .Then(body.TweenScale(Squashed, 0.07f))
            .Then(body.TweenScale(1, 0.55f).Eased(Ease.OutElastic));
    }
}
