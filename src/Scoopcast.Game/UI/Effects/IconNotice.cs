namespace Scoopcast.Game;

/// <summary>Pulses a notice badge. All badges keep to one clock, so they pulse in step.</summary>
public sealed class IconNotice : Component
{
    public static float globalStartTime
    {
        get => App.State<SharedClock>().Start;
        private set => App.State<SharedClock>().Start = value;
    }

    public float scaleMin { get; set; } = 0.9f;
    public float scaleMax { get; set; } = 1.1f;

    /// <summary>The seconds of one swell and its return.</summary>
    public float duration { get; set; } = 0.5f;

    protected override void OnEnabled()
    {
        if (globalStartTime == 0)
            globalStartTime = Time.Now;
        Update();
    }

    protected override void Update()
    {
        float swell = (1 - MathF.Cos((Time.Now - globalStartTime) / duration * MathF.Tau)) / 2;
        Node.Scale = new Vector2(float.Lerp(scaleMin, scaleMax, swell));
    }

    private sealed class SharedClock
    {
        public float Start { get; set; }
    }
}
