/*
 * Runs a pet's behaviour on two rig tracks: the main one loops idle or the click's action, and the
 * second carries the occasional amusements. Update counts the quiet time and starts an amusement,
 * which a click or ToIdle interrupts. Both flags are lowered by routines, so code that stops the
 * routines has to settle the flags itself.
 */
namespace Scoopcast.Game;

/// <summary>A pet, 200 × 210 with its pivot under its feet. It idles, amuses itself now and then, and jumps for joy when clicked.</summary>
public sealed class PetController : Component, IClickHandler
{
    private const int MainTrack = 0;
    private const int IdleActionTrack = 1;

    private readonly IReadOnlyList<PetIdleActionData?> m_AltIdleData;
    private readonly AudioClip? m_Sound;
    private float currentWaitForActionTime;

    public PetController(string namecode, AudioClip? sound, IReadOnlyList<PetIdleActionData?> idleActions)
    {
        (m_Sound, m_AltIdleData) = (sound, idleActions);
        m_Pet.SetSkin(namecode);
        this.With(m_Pet).Pivoted(m_Pet.Definition.Origin);
    }

    public Rig m_Pet { get; } = new("pet");

    public bool isEmoting { get; private set; }

    public bool isAltIdling { get; private set; }

    public float emotingTime { get; set; } = 3;

    public float waitForActionTime { get; set; } = 5;

    public bool haveAnimAction => m_AltIdleData.Count > 0;

    /// <summary>Off where the pet should sit still, as in a shop cell.</summary>
    public bool canPlayAnimAction { get; set; } = true;

    public void ToIdle()
    {
        Interrupt();
        isEmoting = false;
        m_Pet.Play(MainTrack, "idle", loop: true);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (isEmoting)
            return;
        Interrupt();
        isEmoting = true;
        SoundManager.getInstance().PlaySound(m_Sound, isLoop: false, volume: 1);
        m_Pet.Play(MainTrack, "action", loop: true);
        // Queued for the moment the flag falls, so with the default of 3 seconds the pet idles and
        // takes clicks again together.
        m_Pet.Queue(MainTrack, "idle", loop: true, delay: emotingTime);
        After(Wait.Seconds(emotingTime), () => isEmoting = false);
    }

    protected override void OnEnabled() => ToIdle();

    protected override void Update()
    {
        // The wait stands still during an amusement: with a wait of 5 and an animation of 2.4
        // seconds, starts lie about 7.4 seconds apart.
        if (!haveAnimAction || !canPlayAnimAction || isEmoting || isAltIdling)
            return;
        currentWaitForActionTime += Time.Delta;
        if (currentWaitForActionTime < waitForActionTime)
            return;
        currentWaitForActionTime = 0;
        // An entry that is null or has no name uses up the turn, and the full wait begins again.
        if (Chance.Pick(m_AltIdleData) is { animName: { Length: > 0 } animation } action)
            StartRoutine(PlayIdleAction(animation, action.animTime));
    }

    private IEnumerator<Wait> PlayIdleAction(string animation, float seconds)
    {
        isAltIdling = true;
        m_Pet.Play(IdleActionTrack, animation, loop: true);
        yield return Wait.Seconds(seconds);
        isAltIdling = false;
        m_Pet.ClearTrack(IdleActionTrack);
    }

    private void Interrupt()
    {
        // A stopped routine never reaches its last lines, so its flag and track are cleared here.
        StopAllRoutines();
        isAltIdling = false;
        currentWaitForActionTime = 0;
        m_Pet.ClearTracks();
    }
}
