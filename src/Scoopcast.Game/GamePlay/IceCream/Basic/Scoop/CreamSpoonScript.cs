namespace Scoopcast.Game;

/// <summary>The spoon that the player carries from a tray to the cup. Let go, it returns to its place and loses its scoop.</summary>
public sealed class CreamSpoonScript : Component, IPressHandler, IDragHandler
{
    public const string AnimationName = "Scoop_ice_cream";

    private const float m_WaitBeforeEnlargeIceCream = 0.35f;
    private const float m_SpoonTime = 1.5f;
    private const float m_OriginalScale = 0.78f;
    private const float IdleScale = 0.85f;
    private const float HeldScale = 1.1f;

    private static readonly Vector2 m_IdlePos = new(-36, 14);
    private static readonly Vector2 m_PickPos = Vector2.Zero;

    private readonly Rig m_SpoonAnim = new("scoop_spoon");
    private readonly Picture m_SpoonCream = new();
    private readonly Node m_RectSpoon = new Node("Bowl").Sized(90);
    private readonly Vector2 m_OriginalPlace;

    /// <param name="place">Where it rests, from its parent's centre.</param>
    public CreamSpoonScript(Vector2 place)
    {
        m_OriginalPlace = place;
        m_SpoonAnim.Attach(m_RectSpoon, "bowl");
        this.Sized(180, 150).Add(m_SpoonAnim.Add(m_RectSpoon.Add(m_SpoonCream.Sized(140, 116).At(0, 24))));
    }

    public event Action? m_OnPickUpSpoon;

    public event Action? m_OnPutDownSpoon;

    /// <summary>The scoop has reached the cup.</summary>
    public event Action? m_OnDonePutting;

    /// <summary>The area that a scoop lands in.</summary>
    public Node? m_RectCreamPlacement { get; set; }

    public bool m_IsHolding { get; private set; }

    public bool isHavingIceCream { get; set; }

    public void ResetData()
    {
        m_IsHolding = false;
        Node.Touchable = true;
        Node.AnchoredPosition = m_OriginalPlace;
        m_SpoonAnim.Scaled(IdleScale).Node.AnchoredPosition = m_IdlePos;
        ResetIceCream();
        ResetAnim();
    }

    /// <param name="immediately">Off: the scoop grows as the spoon ploughs through the tray.</param>
    public void SetIceCream(ICCreamSO cream, bool immediately)
    {
        ResetIceCream();
        m_SpoonCream.Sprite = Sprite.Find(cream.iceCreamSprite);
        m_SpoonCream.Scaled(immediately ? m_OriginalScale : 0).SetActive(true);
        if (!immediately)
            After(Wait.Seconds(m_WaitBeforeEnlargeIceCream), Grow);
    }

    public void ResetIceCream()
    {
        isHavingIceCream = false;
        StopAllRoutines();
        m_SpoonCream.Hidden().KillTweens();
    }

    public void ResetAnim() => m_SpoonAnim.ClearTracks();

    public void PlayAnimScooping() => m_SpoonAnim.Play(0, AnimationName);

    public void OnPointerDown(PointerEvent pointer)
    {
        m_IsHolding = true;
        // The trays have to feel the pointer through the spoon.
        Node.Touchable = false;
        Node.Position = pointer.Position;
        m_SpoonAnim.Scaled(HeldScale).Node.AnchoredPosition = m_PickPos;
        m_OnPickUpSpoon?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_IsHolding)
            Node.Position = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ResetData();
        m_OnPutDownSpoon?.Invoke();
    }

    // Tested each frame, since a scoop can become ready on a spoon that already waits over the cup.
    protected override void Update()
    {
        if (!isHavingIceCream || m_RectCreamPlacement?.WorldRect.Overlaps(m_RectSpoon.WorldRect) != true)
            return;
        m_OnDonePutting?.Invoke();
        ResetIceCream();
    }

    private void Grow()
    {
        SoundConfig.getInstance().PlaySoundIceCreamScoop();
        m_SpoonCream.TweenScale(m_OriginalScale, m_SpoonTime - m_WaitBeforeEnlargeIceCream);
    }
}
