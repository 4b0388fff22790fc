/*
 * Ties the cream machine's animation to the held time counted by HoldingStep. StartPouring loads
 * the filling animation frozen, OnHold lets it run, OnLetGo freezes it again, and a full bar leads
 * to DonePouring and m_OnDonePouring. Filling, stream and lever each have their own track on the
 * shared machine rig, so the stream and lever can change while the filling keeps its place.
 */
namespace Scoopcast.Game;

/// <summary>The cream pour: the machine pipes a swirl into the cone for as long as its lever is held.</summary>
public sealed class PourCreamController : HoldingStep
{
    private const float m_TimePouring = 4.067f;
    private const int FillingTrack = 1;
    private const int StreamTrack = 2;
    private const int LeverTrack = 3;

    private readonly Rig m_MachineCream;
    private readonly AudioSource m_PourCreamSound = new();
    private TrackEntry? m_ConeCreamTrack;
    private float pourTimeScale = 1;

    /// <param name="machine">The whole screen is its lever area; the hint points at the lever itself.</param>
    public PourCreamController(Rig machine)
        : base(m_TimePouring, "Gameplay/pour_cream_guide")
    {
        m_MachineCream = machine;
        machine.Event += OnMachineEvent;
        machine.Attach(m_TutHand.Node, "lever_knob");
        this.Fill().With(m_PourCreamSound).Add(m_TxtGuide, m_Bar, m_TutHand);
    }

    public event Action? m_OnDonePouring;

    public bool m_CanPour => IsOpen;

    public bool m_IsPouring => IsHeld;

    public override void ResetData()
    {
        base.ResetData();
        StopPourCreamSound();
    }

    public void StartPouring()
    {
        Open();
        m_ConeCreamTrack = m_MachineCream.Play(FillingTrack, "2_waffle_cone");
        // Frozen until the first press; OnHold and OnLetGo then switch between pourTimeScale and
        // 0.
        m_ConeCreamTrack.TimeScale = 0;
        // Fits the filling to the hold time, whatever the clip's length: a clip of 8.134 s runs at
        // 8.134 / 4.067 = 2, so the cone and the bar fill together.
        pourTimeScale = m_ConeCreamTrack.Duration / m_TimePouring;
    }

    public void DonePouring()
    {
        Close();
        // The lever must go up here, because Close has cleared IsOpen and the player's later
        // release no longer reaches OnLetGo.
        RaiseLever();
        m_OnDonePouring?.Invoke();
    }

    public void StopPourCreamSound() => m_PourCreamSound.Stop();

    protected override void OnHold(PointerEvent pointer)
    {
        m_MachineCream.Play(StreamTrack, "2_pour_cream_start");
        // Queued behind the start clip, so the stream loops for as long as the lever is held.
        m_MachineCream.Queue(StreamTrack, "2_pour_cream_loop", loop: true);
        m_MachineCream.Play(LeverTrack, "2_lever_on");
        Sounds.PlaySoundMachineLever();
        m_ConeCreamTrack?.TimeScale = pourTimeScale;
    }

    protected override void OnLetGo()
    {
        RaiseLever();
        m_ConeCreamTrack?.TimeScale = 0;
        InGameManager.VibrateDevice_Pop();
    }

    protected override void Complete() => DonePouring();

    private void RaiseLever()
    {
        m_MachineCream.Play(StreamTrack, "2_pour_cream_end");
        m_MachineCream.Play(LeverTrack, "2_lever_off");
        StopPourCreamSound();
        Sounds.PlaySoundMachineLever();
    }

    private void OnMachineEvent(string name)
    {
        // The sound waits for the rig's own "flow" event, not the press, and the IsPlaying check
        // keeps a repeated event from restarting it.
        if (name == "flow" && !m_PourCreamSound.IsPlaying)
            Sounds.PlaySoundPourCream(m_PourCreamSound);
    }
}
