/*
 * Times a scoop in two phases with one clock, currentTime. While the tray is open and the pointer
 * has entered it, the clock runs to m_WaitBeforeDoScoop, raises m_OnGettingIceCream and restarts,
 * then runs to m_WaitToPutTime and raises m_OnPickCreamUp. Leaving cancels the first phase only.
 */
namespace Scoopcast.Game;

/// <summary>A tray of cream. A spoon held over it starts to scoop after a moment, and a scoop once begun completes.</summary>
public sealed class IceCreamRaw : Component, IEnterExitHandler
{
    /// <summary>
    /// Equals the spoon's growth, which waits 0.35 s and then takes 1.15 s, so the scoop is full
    /// size as it is picked up.
    /// </summary>
    private const float m_WaitToPutTime = 1.5f;

    private readonly Rig m_Anim = new(BlendStateController.BlenderRig);
    private float m_WaitBeforeDoScoop = 1;
    private float currentTime;
    private bool m_IsOnPutRange;
    private bool m_CanGetCream;

    public IceCreamRaw() => this.Sized(290, 176).Add(m_Anim.Docked(Anchor.Bottom, 0, 18));

    /// <summary>Scooping has begun.</summary>
    public event Action<int>? m_OnGettingIceCream;

    /// <summary>The scoop is on the spoon.</summary>
    public event Action<int>? m_OnPickCreamUp;

    /// <summary>The pointer left before scooping began.</summary>
    public event Action? m_OnLeaveIceCream;

    public int m_CreamIndex { get; private set; }

    public TrayState m_CurrentState { get; private set; }

    public void SetIceCream(ICCreamSO cream)
    {
        m_CreamIndex = cream.index;
        m_Anim.ClearTracks();
        // Jumping to the end of the pour shows the tray already filled.
        var pour = m_Anim.Play(0, $"pour_in_{cream.blendAnimationName}_ice_cream");
        pour.TrackTime = pour.Duration;
    }

    public void ResetData() => (currentTime, m_IsOnPutRange, m_CurrentState) = (0, false, TrayState.None);

    public void EnableGetCream(bool enable) => m_CanGetCream = enable;

    /// <summary>
    /// Entering a closed tray does not count: if it opens with the pointer inside, the pointer must
    /// leave and enter again.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => m_IsOnPutRange |= m_CanGetCream;

    public void OnPointerExit(PointerEvent pointer)
    {
        if (m_CurrentState != TrayState.None)
            return;
        ResetData();
        m_OnLeaveIceCream?.Invoke();
    }

    protected override void OnFirstFrame() =>
        m_WaitBeforeDoScoop = MyFirebase.GetRemoteConfigFloat("wait_before_scoop", 0.3f);

    protected override void Update()
    {
        if (!m_CanGetCream || !m_IsOnPutRange)
            return;
        currentTime += Time.Delta;
        if (m_CurrentState == TrayState.None && currentTime >= m_WaitBeforeDoScoop)
        {
            (currentTime, m_CurrentState) = (0, TrayState.CanScoop);
            // Finishes any earlier shake first, so that the new one starts from the rig's resting
            // place.
            m_Anim.KillTweens(complete: true);
            m_Anim.TweenShake(new Vector2(5, 1), m_WaitToPutTime, swings: 9);
            m_OnGettingIceCream?.Invoke(m_CreamIndex);
        }
        else if (m_CurrentState == TrayState.CanScoop && currentTime >= m_WaitToPutTime)
        {
            // Clears the range flag as well, so another scoop needs a fresh entry.
            ResetData();
            m_OnPickCreamUp?.Invoke(m_CreamIndex);
        }
    }
}
