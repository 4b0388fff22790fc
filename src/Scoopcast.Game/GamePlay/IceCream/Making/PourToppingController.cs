/*
 * Turns dragging into a poured amount and reports that amount as a ToppingState. StartPouring
 * clears the last round and opens input; SetTopping follows it, bringing the bottle, the particles
 * and, through Setup, a new perfect window. Each drag that moves far enough adds frame time to
 * currentTime, from which the arrow, the zones and the result are read. A release or a full bar
 * ends the round in DonePouring. m_CanPour guards the pointer handlers and lets a round finish
 * only once.
 */
namespace Scoopcast.Game;

/// <summary>The last step of both products: shake the topping over it, and let go while the arrow is in the perfect window.</summary>
public sealed partial class PourToppingController : Component, IPressHandler, IDragHandler
{
    private const string FocusShownKey = "pour_topping_show_tut";
    private const float m_DragSpeed = 1;
    private const float m_TimeToCheckDrag = 0.2f;

    /// <summary>In screen pixels.</summary>
    private const float dragThreshold = 0.1f;

    /// <summary>
    /// Seconds of dragging that fill the bar. Setup replaces this and the minimum with remote
    /// values.
    /// </summary>
    private float m_TimePouring = 5;
    private float m_MinTimePouring = 1;
    private float minPouring;
    private float currentTime;
    /// <summary>
    /// Seconds since the last drag that counted: OnDrag zeroes it and Update adds to it.
    /// </summary>
    private float timeLastDrag;
    private Vector2 lastPointerPosition;
    private bool m_CanPour;
    private bool m_IsPouring;
    private bool isLeaningAnim;

    public event Action? m_OnStartPouring;

    public event Action<ToppingState>? m_OnDonePouring;

    public BaseIceCream? m_IceCream { get; set; }

    /// <summary>Where the perfect window begins, as a part of the bar.</summary>
    public float minPerfect { get; private set; }

    public float maxPerfect { get; private set; }

    public ToppingState currentToppingState { get; private set; } = ToppingState.None;

    /// <summary>The part of the bar that has been poured.</summary>
    public float Poured => currentTime / m_TimePouring;

    /// <summary>
    /// The first match wins, so the order of the tests matters. With minPouring 1/3 and a window
    /// from 0.6 to 0.78, 0.2 gives None, 0.5 Low, 0.7 Enough and 0.8 More; both edges of the window
    /// count as Enough.
    /// </summary>
    private ToppingState Amount =>
        Poured < minPouring ? ToppingState.None
        : Poured < minPerfect ? ToppingState.Low
        : Poured > maxPerfect ? ToppingState.More
        : ToppingState.Enough;

    public void StartPouring()
    {
        m_ToppingAnimation.ClearTracks();
        Straighten();
        ResetData();
        // Has to come after ResetData, which clears m_CanPour.
        Node.Active = m_CanPour = true;
        m_ToppingAnimationTransform.PopIn();
        m_Bar.PopIn();
    }

    public void SetTopping(ToppingItemSO? topping)
    {
        if (topping is null)
            return;
        m_ToppingBottle.Sprite = Sprite.Find(topping.m_ToppingIcon);
        m_ToppingParticle = m_ParticlePlacement.Place(FallingBits(topping.m_ToppingParticle));
        Setup();
    }

    /// <summary>Lays the bar out, with a new perfect window.</summary>
    public void Setup()
    {
        m_TimePouring = MyFirebase.GetRemoteConfigFloat("max_time_topping", 3);
        m_MinTimePouring = MyFirebase.GetRemoteConfigFloat("min_time_topping", 1);
        minPouring = m_MinTimePouring / m_TimePouring;
        // The window starts between 0.5 and 0.8 and is 0.15 to 0.2 wide, so it ends at about the
        // bar's end at the latest. On a 3-second bar that leaves 0.45 to 0.6 seconds to let go.
        minPerfect = Chance.Range(0.5f, 0.8f);
        maxPerfect = minPerfect + Chance.Range(0.15f, 0.2f);
        LayOutZones();
        PerfectBonus.WriteTo(m_PerfectGoldText);

        // The dimmed introduction appears only until its key has been stored in the preferences.
        bool firstTime = GamePlayerPrefs.GetInt(FocusShownKey, 0) <= 0;
        SetFocus(firstTime);
        if (firstTime)
            GamePlayerPrefs.SetInt(FocusShownKey, 1);
    }

    public void ResetData()
    {
        currentTime = timeLastDrag = 0;
        isLeaningAnim = m_CanPour = m_IsPouring = false;
        m_ToppingAnimationTransform.X = m_Arrow.Node.X = 0;
        m_Tut.Active = true;
        currentToppingState = ToppingState.None;
    }

    public void DonePouring()
    {
        if (!m_CanPour)
            return;
        // Cleared before the event is raised, so the release that follows a full bar finds the
        // round closed and reports nothing more.
        m_CanPour = m_Tut.Active = isLeaningAnim = false;
        m_ToppingParticle?.Stop();
        m_OnDonePouring?.Invoke(Amount);
    }

    public void EndPouring() => Node.Active = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!m_CanPour)
            return;
        // A press only leans the bottle; pouring waits for movement in OnDrag.
        m_IsPouring = false;
        lastPointerPosition = pointer.Position;
        m_OnStartPouring?.Invoke();
        Lean();
        SoundConfig.getInstance().PlaySoundSprinkleBottle();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_CanPour)
            return;
        var moved = pointer.Position - lastPointerPosition;
        // The last position is stored only when a drag counts, so movements too small on their own
        // add up until they pass the threshold.
        m_IsPouring = moved.Length() * Screen.Scale > dragThreshold;
        if (!m_IsPouring)
            return;

        timeLastDrag = 0;
        // Progress follows time and not distance, so wider shaking does not fill the bar faster.
        currentTime += m_DragSpeed * Time.Delta;
        m_Arrow.Node.X = MathF.Min(Poured, 1) * barWidth;
        if (!isLeaningAnim)
            Lean();
        // Acting only on a change keeps the product from being redrawn, and the bonus tag from
        // popping, on each drag.
        if (Amount != currentToppingState)
            ShowAmount();
        m_ToppingAnimationTransform.X = Math.Clamp(m_ToppingAnimationTransform.X + moved.X, minPos, maxPos);
        m_Tut.Active = false;
        SetFocus(false);
        lastPointerPosition = pointer.Position;
        if (Poured >= 1)
            DonePouring();
        else
            m_ToppingParticle?.IsEmitting = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!m_CanPour)
            return;
        Pause();
        // A release before the minimum keeps the round open, and the next press continues from the
        // time already poured.
        if (currentToppingState != ToppingState.None)
            DonePouring();
    }

    protected override void Update()
    {
        // The timer runs only while pouring, so a pointer held still for 0.2 seconds stops the
        // particles and brings the hint back.
        if (m_CanPour && m_IsPouring && (timeLastDrag += Time.Delta) >= m_TimeToCheckDrag)
            Pause();
    }

    /// <summary>
    /// Gives the header its normal order back if the step is left while still dimmed.
    /// </summary>
    protected override void OnDisabled() => SetFocus(false);

    private void ShowAmount()
    {
        currentToppingState = Amount;
        m_IceCream?.SetToppingState(currentToppingState);
        if (currentToppingState == ToppingState.Enough)
            bonusTag.PopIn();
    }

    private void Pause()
    {
        m_IsPouring = false;
        m_ToppingParticle?.Stop();
        Straighten();
        m_Tut.Active = true;
    }

    private void Lean()
    {
        m_ToppingAnimation.Play(0, "lean");
        isLeaningAnim = true;
    }

    private void Straighten()
    {
        m_ToppingAnimation.Play(0, "no_tilt");
        isLeaningAnim = false;
    }

    /// <summary>Dims all but the shaker and the bar, the header included.</summary>
    private void SetFocus(bool focused)
    {
        // OnDrag calls this each time it pours, so an unchanged focus must return before touching
        // the header.
        if (focused == m_FocusProgress.Node.Active)
            return;
        focusLayer.Order = Layer.OrderOf(Node.Parent ?? Node) + AboveLowHeader;
        m_FocusProgress.Node.Active = focusLayer.Enabled = focused;
        if (focused)
            UIHeader.getInstance().SetLowOrderLayer();
        else
            UIHeader.getInstance().SetNormalOrderLayer();
    }
}
