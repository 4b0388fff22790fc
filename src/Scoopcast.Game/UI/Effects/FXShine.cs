/*
 * Keeps a replay going by having StartEffect play the animation and then schedule its own next
 * call after m_TimeSchedule seconds.
 */
namespace Scoopcast.Game;

/// <summary>Replays the animation that a rig starts with, every few seconds.</summary>
public sealed class FXShine(Rig shine) : Component
{
    private Tween? replay;

    public Rig m_AnimShine { get; } = shine;
    public string m_AnimName { get; set; } = "";
    public float m_TimeSchedule { get; set; } = 3;

    public void StartEffect()
    {
        m_AnimShine.ClearTracks();
        if (m_AnimShine.HasAnimation(m_AnimName))
            m_AnimShine.Play(0, m_AnimName);
        // Without this, an extra call to StartEffect would leave two timers replaying side by
        // side.
        replay?.Kill();
        replay = this.Sequence().Pause(m_TimeSchedule).OnComplete(StartEffect);
    }

    /// <summary>
    /// The name must be read before StartEffect clears the tracks.
    /// </summary>
    protected override void OnCreated() => m_AnimName = m_AnimShine.Current(0)?.Name ?? m_AnimName;

    protected override void OnFirstFrame() => StartEffect();
}
