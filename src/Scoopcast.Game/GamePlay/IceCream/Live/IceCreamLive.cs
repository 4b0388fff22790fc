/*
 * Lets one cup be eaten stage by stage. Spoon previews the next stage by changing only the image,
 * and reports the bite through onPointerDownIceCream. Eat then makes that stage the cup's state,
 * or PutDownSpoon draws the old one again. The owner sets the callbacks and, for each live, calls
 * SetIceCream and ResetData.
 */
namespace Scoopcast.Game;

/// <summary>One cup on the live table. A press, or an empty spoon sliding in, takes a spoonful from it.</summary>
public sealed class IceCreamLive : Component, IPressHandler, IDragHandler, IEnterExitHandler
{
    private const float CupScale = 0.76f;

    /// <summary>
    /// Wider and lower than the resting cup, about 0.82 by 0.68, from which Wobble springs back to
    /// 0.76.
    /// </summary>
    private static readonly Vector2 Squashed = new(CupScale * 1.08f, CupScale * 0.9f);

    private readonly Node m_IceCreamContainer = new("Cup");
    private readonly ParticleEmitter twinkles = StreamEffects.Twinkles(14);
    /// <summary>
    /// The last spoonful was eaten, so there is no preview to take back. The next Spoon clears it,
    /// as does PutDownSpoon while the cup has something left.
    /// </summary>
    private bool m_JustEaten;

    /// <summary>Its pivot is where the cup stands.</summary>
    public IceCreamLive(int index)
    {
        m_Index = index;
        this.Named($"Cup{index}")
            .Sized(230, 260)
            .Pivoted(Anchor.Bottom)
            .Add(m_IceCreamContainer.At(Anchor.Bottom, 0, 0).Scaled(CupScale), twinkles.Sized(120, 20));
    }

    /// <param name="interrupt">The spoon slid in during a drag.</param>
    public delegate void Spooning(PointerEvent pointer, int cupIndex, int biteCream, int biteSyrup, bool interrupt);

    public delegate bool CheckCanSpoonFood();

    public int m_Index { get; }

    public IceCreamController? m_IceCream { get; private set; }

    /// <summary>The cup still holds something to eat.</summary>
    public bool m_CanEat { get; private set; }

    public Spooning? onPointerDownIceCream { get; set; }

    public Action<PointerEvent>? onPointerUpIceCream { get; set; }

    public Action<PointerEvent>? onDragSpoon { get; set; }

    public CheckCanSpoonFood? onCheckCanSpoonFood { get; set; }

    public void SetIceCream(IceCreamCreationModel? model)
    {
        // A null model keeps the cup's present content.
        if (model is null)
            return;
        MyUtils.RemoveAllChildrenObject(m_IceCreamContainer);
        m_IceCream = IceCreamController.GetIceCreamControllerFromModel(model);
        if (m_IceCream is not null)
            m_IceCreamContainer.Add(m_IceCream.At(0, 0).Scaled(1));
    }

    public void ResetData() => (m_CanEat, m_JustEaten) = (true, false);

    /// <summary>Puts the spoonful back, unless she has eaten it.</summary>
    public void PutDownSpoon()
    {
        // A finished cup keeps its eaten look.
        if (!m_CanEat)
            return;
        if (!m_JustEaten)
            m_IceCream?.SetImageState(m_IceCream.Current_state);
        m_JustEaten = false;
    }

    public void Eat()
    {
        if (m_IceCream is null)
            return;
        // The state moves on before is_eaten is read, so the last bite closes the cup at once.
        m_IceCream.SetState(m_IceCream.Current_state + 1);
        (m_JustEaten, m_CanEat) = (true, !m_IceCream.is_eaten);
        if (m_CanEat)
            return;
        Wobble();
        twinkles.Play();
    }

    public void OnPointerDown(PointerEvent pointer) => Spoon(pointer, interrupt: false);

    /// <summary>
    /// Without a callback, or when it says no, sliding over the cup does nothing; only a press
    /// takes a spoonful.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (onCheckCanSpoonFood?.Invoke() == true)
            Spoon(pointer, interrupt: true);
    }

    /// <summary>
    /// Required by the interface; leaving the cup neither drops the spoon nor restores the image.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => onDragSpoon?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onPointerUpIceCream?.Invoke(pointer);

    private void Spoon(PointerEvent pointer, bool interrupt)
    {
        if (!m_CanEat || m_IceCream is not { Current_state: var stage } cup)
            return;
        m_JustEaten = false;
        // Only the picture advances. In state 1 the cup shows stage 2, while the bite reported
        // below is still that of state 1.
        cup.SetImageState(stage + 1);
        Wobble();
        onPointerDownIceCream?.Invoke(pointer, m_Index, cup.GetBiteFromState(stage), cup.SiroIndex, interrupt);
    }

    private void Wobble()
    {
        // A wobble still running would go on changing the scale against the new one.
        m_IceCreamContainer.KillTweens();
        m_IceCreamContainer.Scale = Squashed;
        m_IceCreamContainer.TweenScale(CupScale, 0.5f).Eased(Ease.OutElastic);
    }
}
