/*
 * Turns the press, drag and release calls of HoldingStep into fan movement, steam and sound.
 * StartCooling opens the step, Blow switches between blowing and idle, and the base class counts
 * the held time and calls Complete, which ends in DoneCooling and m_OnDoneCool.
 */
namespace Scoopcast.Game;

/// <summary>Cooling: a fan follows the held pointer and blows the steam off the cooked cream.</summary>
public sealed partial class CoolingStateController : HoldingStep, IDragHandler
{
    private const float m_TimeCooling = 5;
    private const float m_TimeToVibrate = 0.2f;

    /// <summary>
    /// Held time since the last vibration. Letting go does not clear it, so 0.15 s held before a
    /// release and 0.05 s after the next press make one pulse.
    /// </summary>
    private float timeToVibrate;

    public event Action? m_OnDoneCool;

    public bool m_CanCool => IsOpen;

    public bool m_IsCooling => IsHeld;

    public override void ResetData()
    {
        base.ResetData();
        StopCoolingSound();
        timeToVibrate = 0;
    }

    public void StartCooling()
    {
        // Comes first, because it runs ResetData, which stops the sound and zeroes the timers.
        Open();
        foreach (var smoke in (ParticleEmitter[])[m_SmokeParticle, m_SmokePotParticle])
        {
            smoke.SetActive(true);
            smoke.Clear();
        }
        Blow(false);
        // Must follow Blow(false), which has just set this emitter going; the first press sets it
        // going again.
        m_SmokePotParticle.Stop();
        m_Fan.Play(0, "blow", loop: true);
        m_Fan.Node.AnchoredPosition = m_FanOriginalPos;
        m_Fan.PopIn();
    }

    public void DoneCooling()
    {
        Close();
        Blow(false);
        m_Fan.Hidden();
        HidePotParticle();
        m_OnDoneCool?.Invoke();
    }

    public void HideSmoke()
    {
        m_SmokeParticle.Hidden();
        HidePotParticle();
    }

    public void HidePotParticle() => m_SmokePotParticle.Hidden();

    public void StopCoolingSound() => m_CoolingAudioSource.Stop();

    public void OnDrag(PointerEvent pointer) => MoveFan(pointer.Position);

    protected override void OnHold(PointerEvent pointer)
    {
        MoveFan(pointer.Position);
        Blow(true);
    }

    protected override void OnLetGo() => Blow(false);

    protected override void Complete() => DoneCooling();

    protected override void Update()
    {
        // The time is added in the last operand, so it grows only while the step is open and held.
        if (m_CanCool && m_IsCooling && (timeToVibrate += Time.Delta) >= m_TimeToVibrate)
        {
            InGameManager.VibrateDevice_Pop();
            timeToVibrate = 0;
        }
        // Runs last, since it may complete and close the step.
        base.Update();
    }

    // The steam flies away from the side that the fan is on.
    private void MoveFan(Vector2 position)
    {
        m_Fan.Node.Position = position;
        m_SmokeParticle.Style = position.X > m_SmokeParticle.Node.Position.X ? BlownLeft : BlownRight;
    }

    private void Blow(bool blowing)
    {
        // A scale of 0 freezes the fan's loop where it is, so the next press carries on from
        // there.
        m_Fan.TimeScale = blowing ? 1 : 0;
        (m_SmokeParticle.IsEmitting, m_SmokePotParticle.IsEmitting) = (blowing, true);
        if (blowing)
            Sounds.PlaySoundCooling(m_CoolingAudioSource);
        else
            StopCoolingSound();
    }
}
