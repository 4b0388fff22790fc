namespace Scoopcast.Game;

/// <summary>A developer's dial for the speed of game time.</summary>
public sealed class TestTimeScale : Component
{
    public float m_TimeScale { get; set; } = 1;

    public void SetupTimeScale() => Time.Scale = m_TimeScale;

    protected override void OnCreated() => m_TimeScale = Time.Scale;
}
