/*
 * Runs the blenders from the falling ingredients to the filled trays. SetIceCream must come first,
 * then Show, which resets the state, fades the scene in and starts AddIngredients; that routine
 * unlocks the button. While it is held, Update adds up the time, and at five seconds it starts
 * Pour, which ends by raising m_OnDoneBlend. m_CanBlend says whether the phase allows blending and
 * m_IsBlending whether the button is down, and time counts only when both are true.
 */
namespace Scoopcast.Game;

/// <summary>The blend step: one blender for each ingredient, which runs while the button is held and then fills a tray.</summary>
public sealed partial class BlendStateController : Component
{
    private const float m_TimeBlending = 5;
    private const float m_TimeToVibrate = 0.2f;
    private const float IngredientsLandSeconds = 0.4f;
    private const float StartSeconds = 1;
    private const float PourSeconds = 4.5f;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// Motion and colour run on separate tracks, so a release can freeze the colour while the
    /// motion changes to its stopping animation.
    /// </summary>
    private const int MotionTrack = 0;
    private const int ColourTrack = 1;

    private List<ICCreamSO> m_ListCream = [];
    private float timeToVibrate;
    private bool m_IsBlending;
    /// <summary>
    /// False until the first press that counts and true afterwards, so that later presses resume
    /// the colour change instead of restarting it.
    /// </summary>
    private bool firstClick;

    public event Action? m_OnDoneBlend;

    /// <summary>How long the button has been held.</summary>
    public float currentTime { get; private set; }

    public bool m_CanBlend { get; private set; }

    private static SoundConfig Sounds => SoundConfig.getInstance();

    private int active_blender => m_ListCream.Count;

    /// <summary>
    /// Zip ends with the shorter list, so with two creams just the first two blenders are played.
    /// </summary>
    private IEnumerable<(Rig Blender, string Flavour)> InUse =>
        m_BlenderAnimation.Zip(m_ListCream, (blender, cream) => (blender, cream.blendAnimationName));

    public void SetIceCream(IEnumerable<ICCreamSO> creams)
    {
        // Takes a copy, so clearing the caller's list doesn't empty the blenders. It must come
        // first, as the scale and the places depend on active_blender.
        m_ListCream = [.. creams];
        upperShelf.SetActive(active_blender > 2);
        pantry.SetActive(active_blender <= 2);
        foreach (var (i, blender) in m_BlenderAnimation.Index())
        {
            // Pour leaves the blenders moved and rescaled. Its tweens are ended first, or they
            // could overwrite the place and scale set here.
            blender.KillTweens();
            blender.Scaled(BlendingScale).SetActive(i < active_blender);
            blender.Node.AnchoredPosition = Blending.PlaceOf(i, active_blender);
        }
    }

    public void Show()
    {
        ResetData();
        Node.Active = true;
        // The fade-out that Pour schedules could still be waiting, and would hide the scene again.
        fade.KillTweens();
        fade.Alpha = 0;
        fade.TweenAlpha(1, FadeSeconds);
        // Stops a routine left from an earlier run, which could otherwise unlock the button early
        // or raise m_OnDoneBlend for the wrong cup.
        StopAllRoutines();
        StartRoutine(AddIngredients());
    }

    public void ResetData()
    {
        m_IsBlending = m_CanBlend = firstClick = false;
        currentTime = timeToVibrate = m_Bar.FillAmount = 0;
        controls.Active = false;
        ShowPressed(false);
        foreach (var blender in m_BlenderAnimation)
        {
            blender.ClearTracks();
            blender.Play(MotionTrack, "start");
        }
        Sounds.StopBlenderSound();
    }

    public void OnPointerDown()
    {
        m_IsBlending = true;
        if (!m_CanBlend)
            return;
        ShowPressed(true);
        foreach (var (blender, flavour) in InUse)
        {
            if (firstClick)
            {
                // The colour track was frozen by the release, so setting its speed back to 1
                // continues the mix from where it stopped.
                blender.Play(MotionTrack, "loop_rotate", loop: true);
                blender.Current(ColourTrack)?.TimeScale = 1;
                continue;
            }
            blender.Play(ColourTrack, $"color_change_{flavour}");
            blender.Play(MotionTrack, "start_rotating");
            blender.Queue(MotionTrack, "loop_rotate", loop: true);
        }
        firstClick = true;
        Sounds.StopBlenderSound();
        Sounds.PlayBlenderSound();
    }

    public void OnPointerUp()
    {
        m_IsBlending = false;
        // Once Pour has begun m_CanBlend is false, so a late release can't replace the queued
        // pouring animation with stop_rotating.
        if (m_CanBlend)
        {
            ShowPressed(false);
            foreach (var (blender, _) in InUse)
            {
                blender.Play(MotionTrack, "stop_rotating");
                blender.Current(ColourTrack)?.TimeScale = 0;
            }
        }
        Sounds.StopBlenderSound();
        Sounds.PlayBlenderEndSound();
    }

    protected override void Update()
    {
        if (!m_CanBlend || !m_IsBlending)
            return;
        // Time adds up over several holds: 3 seconds and then 2 finish the blend just as 5 in one
        // go do, and after 2.5 the bar is half full.
        currentTime += Time.Delta;
        m_Bar.FillAmount = currentTime / m_TimeBlending;
        timeToVibrate += Time.Delta;
        if (timeToVibrate >= m_TimeToVibrate)
        {
            InGameManager.VibrateDevice_Pop();
            timeToVibrate = 0;
        }
        // Pour clears m_CanBlend before its first wait, which ends the counting here and prevents
        // a second pour.
        if (currentTime >= m_TimeBlending)
            StartRoutine(Pour());
    }

    private void ShowPressed(bool pressed)
    {
        m_BlendPressImg.SetActive(pressed);
        m_BlendImg.SetActive(!pressed);
        m_TutAnim.SetActive(!pressed);
    }

    private IEnumerator<Wait> AddIngredients()
    {
        foreach (var (blender, flavour) in InUse)
            blender.Play(MotionTrack, $"add_{flavour}_puree");
        yield return Wait.Seconds(IngredientsLandSeconds);
        foreach (var _ in InUse)
            Sounds.PlaySoundPutIngredient();
        // Waits out the rest of the first second, 1 - 0.4 = 0.6, before the button is unlocked.
        yield return Wait.Seconds(StartSeconds - IngredientsLandSeconds);
        m_CanBlend = controls.Active = true;
        m_BlendBtn.PopIn();
    }

    private IEnumerator<Wait> Pour()
    {
        m_IsBlending = m_CanBlend = false;
        controls.Active = false;
        foreach (var (i, (blender, flavour)) in InUse.Index())
        {
            blender.TweenAnchoredPosition(Pouring.PlaceOf(i, active_blender), 0.4f);
            blender.TweenScale(PouringScale, 0.4f);
            blender.Play(MotionTrack, "stop_rotating");
            blender.Queue(MotionTrack, $"pour_in_{flavour}_ice_cream");
        }
        Sounds.StopBlenderSound();
        Sounds.PlayBlenderEndSound();
        Sounds.PlayBlenderPourSound();
        // The fade starts at 4.5 - 0.25 = 4.25 seconds, so it ends just as the node is switched
        // off and the event is raised.
        fade.TweenAlpha(0, FadeSeconds).Delayed(PourSeconds - FadeSeconds);
        yield return Wait.Seconds(PourSeconds);
        Node.Active = false;
        m_OnDoneBlend?.Invoke();
    }
}
