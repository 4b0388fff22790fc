namespace Scoopcast.Game;

/// <summary>The cone show: the player holds each cone to her mouth, and she eats it bite by bite.</summary>
public sealed class LiveConeIceCreamMukbang : IceCreamShow
{
    public LiveConeIceCreamMukbang()
    {
        Table.Add(m_ListIceCreamLive[0].At(-190, -108), m_ListIceCreamLive[1].At(190, -108));
        foreach (var cone in m_ListIceCreamLive)
        {
            cone.onPointerDownFood = OnBeginSpooning;
            cone.onDragSpoon = _ => CarryBite();
            cone.onPointerUpFood = _ => LetGo();
        }
        WordFeedingGuide("feed_cone_guide");
    }

    public IReadOnlyList<ConeIceCreamLive> m_ListIceCreamLive { get; } = [new(1), new(2)];

    /// <summary>The cone that is held, or was held last.</summary>
    public ConeIceCreamLive? m_CurrentIceCream { get; private set; }

    // The cup show reads the same key from the remote values.
    protected override int StartingViewers => DBHelper.GetConfigInt(BaseViewerKey, DefaultViewers);

    protected override HungerDream Dream => HungerDream.Cone;

    /// <summary>The food is the whole of what is held, so no empty spoon stays in the hand.</summary>
    public override void ResetEatState()
    {
        base.ResetEatState();
        m_IsSpooning = false;
    }

    protected override IElement ServeIceCreams()
    {
        m_CurrentIceCream = null;
        foreach (var cone in m_ListIceCreamLive)
        {
            cone.SetIceCream(Product);
            cone.ResetFood();
        }
        return m_ListIceCreamLive[1];
    }

    protected override void Eat()
    {
        if (m_CurrentIceCream is not { m_IceCream: { } iceCream } cone)
            return;
        cone.Eat();
        if (cone.Is_Eaten)
        {
            RecordEaten(LiveLocation.MakeIceCream_Cone, cone.m_Index);
            Swallow(keepHolding: false);
            ResetState();
        }
        bool creamLeft = iceCream.Current_state <= ConeIceCreamController.BitesOfCream;
        ChewIceCream(iceCream, creamLeft ? FoodSound.Cream : FoodSound.CrispyFood);
        if (m_ListIceCreamLive.All(other => other.Is_Eaten))
            EndLive();
    }

    // A bitten cone rises to her mouth again without the pointer moving.
    protected override void LateUpdate() => CarryBite();

    private void OnBeginSpooning(PointerEvent pointer, int foodIndex)
    {
        m_CurrentIceCream = m_ListIceCreamLive.FirstOrDefault(cone => cone.m_Index == foodIndex);
        PickUp(m_CurrentIceCream);
    }

    private void CarryBite()
    {
        if (m_IsSpooning && m_CurrentIceCream?.EatRect is { } bite)
            Carry(bite);
    }
}
