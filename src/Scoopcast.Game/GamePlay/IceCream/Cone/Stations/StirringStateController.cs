/*
 * Makes the pot's animations advance only while the pointer really moves. StartStirring puts
 * colour, swirl and spoon on three tracks and freezes them; OnDrag sets them running through
 * SetStirring, and Update pauses them when the drags stop. Progress is read from the colour track
 * itself, and once it reaches 1 DoneStirring calls m_OnDoneStirring.
 */
namespace Scoopcast.Game;

/// <summary>Stirring: while the pointer moves, the spoon goes round and the milk takes the ingredient's colour.</summary>
public sealed partial class StirringStateController : Component, IPressHandler, IDragHandler
{
    private const float m_TimeStirring = 5;
    private const float m_TimeToCheckDrag = 0.2f;
    private const int ColourTrack = 1;
    private const int SwirlTrack = 2;
    private const int SpoonTrack = 3;

    /// <summary>In screen pixels.</summary>
    private const float dragThreshold = 0.1f;

    /// <summary>
    /// The three tracks are null until the first StartStirring, so Progress is 0 and SetStirring
    /// skips them before that.
    /// </summary>
    private TrackEntry? m_ColorChangeTrack;
    private TrackEntry? m_StirringTrack;
    private TrackEntry? m_StirSpoonTrack;
    private float stirTimeScale = 1;
    /// <summary>
    /// Seconds since the last drag that counted as stirring.
    /// </summary>
    private float timeLastDrag;
    private Vector2 lastPointerPosition;
    private bool m_IsStirring;

    public Action? m_OnStartStirring { get; set; }

    public Action? m_OnDoneStirring { get; set; }

    public bool m_CanStir { get; private set; }

    /// <summary>How far the colour has changed, from 0 to 1.</summary>
    public float Progress => m_ColorChangeTrack is { } change ? change.AnimationTime / change.Duration : 0;

    public void StartStirring()
    {
        ResetData();
        Node.Active = m_CanStir = true;
        m_StirGuide.SetActive(true);
        m_BubbleParticle.SetActive(true);
        m_BubbleParticle.Clear();
        m_ColorChangeTrack = m_PotAnim.Play(ColourTrack, "1_stir_color_change");
        m_StirringTrack = m_PotAnim.Play(SwirlTrack, "1_stir", loop: true);
        m_StirSpoonTrack = m_PotAnim.Play(SpoonTrack, "1_stir_spoon", loop: true);
        // Stretches the colour change over 5 s of stirring: a 10 s clip runs at 10 / 5 = 2. Swirl
        // and spoon use the same scale.
        stirTimeScale = m_ColorChangeTrack.Duration / m_TimeStirring;
        // Needs the tracks from above, which it freezes until the first drag.
        SetStirring(false);
        m_ProgressImage.PopIn();
    }

    public void ResetData()
    {
        m_CanStir = m_IsStirring = false;
        timeLastDrag = m_ProgressImage.FillAmount = 0;
        m_Tut.SetActive(true);
    }

    public void DoneStirring()
    {
        m_CanStir = false;
        m_StirGuide.Hidden();
        SetStirring(false);
        // Only the spoon leaves the pot; the colour and the swirl stay on their tracks, stopped at
        // their last frame.
        m_PotAnim.ClearTrack(SpoonTrack);
        m_OnDoneStirring?.Invoke();
        m_Tut.Hidden();
        m_BubbleParticle.Clear();
    }

    public void HideBubbleParticle() => m_BubbleParticle.Hidden();

    public void EndPouring() => Node.Active = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_IsStirring = false;
        // The first drag is measured from the place of the press.
        lastPointerPosition = pointer.Position;
        m_OnStartStirring?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_CanStir)
            return;
        // The distance is turned into screen pixels first: 0.4 units at a scale of 0.5 are 0.2
        // pixels, which is over the threshold. A smaller move returns below without storing its
        // position, so slow moves add up until they count.
        SetStirring(Vector2.Distance(pointer.Position, lastPointerPosition) * Screen.Scale > dragThreshold);
        if (!m_IsStirring)
            return;
        (timeLastDrag, lastPointerPosition) = (0, pointer.Position);
        m_Tut.Hidden();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (m_CanStir)
            Pause();
    }

    protected override void Update()
    {
        if (!m_CanStir || !m_IsStirring)
            return;
        // Each counted drag zeroes this timer, so a pointer held still for 0.2 s pauses the
        // stirring; the next real move resumes it from the same progress.
        if ((timeLastDrag += Time.Delta) >= m_TimeToCheckDrag)
            Pause();
        else if ((m_ProgressImage.FillAmount = Progress) >= 1)
            DoneStirring();
    }

    private void Pause()
    {
        SetStirring(false);
        m_Tut.SetActive(true);
    }

    private void SetStirring(bool stirring)
    {
        // The flag, the bubbles, the guide and the track speeds change together here, so the
        // picture matches the state.
        m_IsStirring = m_BubbleParticle.IsEmitting = stirring;
        m_StirGuide.Alpha = stirring ? FaintGuide : 1;
        float speed = stirring ? stirTimeScale : 0;
        m_ColorChangeTrack?.TimeScale = speed;
        m_StirringTrack?.TimeScale = speed;
        m_StirSpoonTrack?.TimeScale = speed;
    }
}
