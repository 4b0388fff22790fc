namespace Scoopcast.Game;

/// <summary>One cone on the live table. It hangs on the pointer while it is pressed, and returns to its holder after.</summary>
public sealed class ConeIceCreamLive : Component, IPressHandler, IDragHandler
{
    private const float ConeScale = 0.8f;

    /// <summary>How far below the pointer the next bite hangs, which keeps the cone off her face.</summary>
    private const float BiteDrop = 36;

    /// <summary>After a bite the cone stays low while she chews, and then rises for the next.</summary>
    private const float RiseDelay = 1.5f;

    private const float RiseSeconds = 0.5f;

    private readonly Node m_Container = new("Cone");
    private readonly Node m_Spoon = new("Grip");
    private readonly Node m_SpoonPos = new("GripPoint");
    private readonly Layer lifted = new() { Enabled = false };
    private readonly ParticleEmitter twinkles = StreamEffects.Twinkles(14);

    /// <summary>Its pivot is where the holder stands.</summary>
    public ConeIceCreamLive(int index)
    {
        m_Index = index;
        var foot = new Node("Foot").At(Anchor.Bottom, 0, 0);
        foot.Add(
            m_Container.Scaled(ConeScale).With(lifted),
            new Picture(ConeIceCreamController.Holder).Pivoted(Anchor.Bottom).At(0, -4).Scaled(ConeScale),
            m_Spoon.Add(m_SpoonPos, twinkles.Sized(120, 20))
        );
        this.Named($"Cone{index}").Sized(220, 320).Pivoted(Anchor.Bottom).Add(foot);
    }

    public int m_Index { get; }

    public ConeIceCreamController? m_IceCream { get; private set; }

    /// <summary>Something of the cone is left.</summary>
    public bool m_CanEat { get; private set; }

    public bool m_JustEaten { get; private set; }

    public bool Is_Eaten { get; private set; }

    public int Current_state { get; set; }

    /// <summary>Where the next bite is taken. None before the cone is served and after it is eaten.</summary>
    public Node? EatRect =>
        m_IceCream is { Current_state: > 0, is_eaten: false } view
            ? view.m_IceCreamStates[view.Current_state - 1].m_RectEat
            : null;

    public Action<PointerEvent, int>? onPointerDownFood { get; set; }

    public Action<PointerEvent>? onPointerUpFood { get; set; }

    public Action<PointerEvent>? onDragSpoon { get; set; }

    /// <summary>Where the foot must hang, from the pointer, for the next bite to be just below it.</summary>
    private float GripDrop => -BiteDrop - ((EatRect ?? m_Container).Position.Y - m_Container.Position.Y);

    public void SetIceCream(IceCreamCreationModel? model)
    {
        if (model is null)
            return;
        MyUtils.RemoveAllChildrenObject(m_Container);
        m_IceCream = ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState: false);
        if (m_IceCream is not null)
            m_Container.Add(m_IceCream.At(0, 0).Scaled(1));
    }

    public void ResetData()
    {
        (Is_Eaten, m_CanEat, m_JustEaten) = (false, true, false);
        PutBack();
    }

    public void ResetFood()
    {
        ResetData();
        SetState(1);
    }

    public void SetState(int state) => m_IceCream?.SetState(state);

    public void Eat()
    {
        if (m_IceCream is null)
            return;
        SetState(m_IceCream.Current_state + 1);
        (m_JustEaten, Is_Eaten, m_CanEat) = (true, m_IceCream.is_eaten, !m_IceCream.is_eaten);
        if (m_CanEat)
            m_SpoonPos.TweenY(GripDrop, RiseSeconds).Eased(Ease.OutBack).Delayed(RiseDelay);
        else
            twinkles.Play();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!m_CanEat)
            return;
        m_SpoonPos.KillTweens();
        m_SpoonPos.Y = GripDrop;
        (lifted.Order, lifted.Enabled) = (Layer.OrderOf(this) + 1, true);
        Follow(pointer);
        onPointerDownFood?.Invoke(pointer, m_Index);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_CanEat)
            return;
        Follow(pointer);
        onDragSpoon?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!m_CanEat)
            return;
        onPointerUpFood?.Invoke(pointer);
        PutBack();
        m_IceCream?.DropIn();
    }

    // The grip point rises after a bite, also under a pointer that is held still.
    protected override void LateUpdate()
    {
        if (lifted.Enabled)
            m_Container.Position = m_SpoonPos.Position;
    }

    private void Follow(PointerEvent pointer)
    {
        m_Spoon.Position = pointer.Position;
        m_Container.Position = m_SpoonPos.Position;
    }

    private void PutBack()
    {
        lifted.Enabled = false;
        m_Spoon.AnchoredPosition = m_Container.AnchoredPosition = Vector2.Zero;
    }
}
