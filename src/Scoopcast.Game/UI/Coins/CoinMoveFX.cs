namespace Scoopcast.Game;

/// <summary>One coin of a burst: it scatters, hangs for a moment and flies to its counter, all on real time.</summary>
public sealed class CoinMoveFX : Component
{
    /// <summary>The least game time between two clinks, however many coins are in the air.</summary>
    public const float TIME_PLAY_SOUND = 1;

    private const float StartJitter = 0.015f;
    private const float ScatterRadius = 100;
    private const float ScatterSeconds = 0.3f;
    private const float HangSeconds = 0.25f;
    private const float RestSeconds = 1;

    public static ref float TIME_LAST_PLAY_SOUND => ref App.State<Clink>().LastTime;

    public Node m_RectTransform => Node;
    public Vector2 m_StartPos { get; private set; }
    public Vector2 m_TargetMove { get; private set; }
    public Vector2 m_OriginScale { get; set; }
    public float m_Duration { get; set; } = 0.5f;

    /// <summary>The coin's share of the amount. The counter that it lands on counts by itself.</summary>
    public float Value { get; private set; }

    /// <summary>A missing start or target is that of the last flight.</summary>
    public void StartMove(IElement? start, IElement? target, float delay, float value) =>
        DoStartMove(
            start is null ? m_StartPos : MyUtils.GetLocalPosFromRectTransform(start),
            target is null ? m_TargetMove : MyUtils.GetLocalPosFromRectTransform(target),
            delay,
            value
        );

    public void DoStartMove(Vector2 startPos, Vector2 targetPos, float delay, float value)
    {
        (m_StartPos, m_TargetMove, Value) = (startPos, targetPos, value);
        this.At(Anchor.BottomLeft, startPos.X, startPos.Y).Scaled(0).SetActive(true);
        After(Wait.RealSeconds(delay + Chance.Range(-StartJitter, StartJitter)), Fly);
    }

    private static void Collect()
    {
        if (Time.Now - TIME_LAST_PLAY_SOUND <= TIME_PLAY_SOUND)
            return;
        TIME_LAST_PLAY_SOUND = Time.Now;
        SoundConfig.getInstance().PlaySoundCoinCollect();
        InGameManager.VibrateDevice_Pop();
    }

    private void Fly()
    {
        Node.Scale = m_OriginScale;
        // The square root spreads the coins evenly over the disc instead of crowding its middle.
        var scatter = MyUtils.RotateVector2(new(MathF.Sqrt(Chance.Value) * ScatterRadius, 0), Chance.Range(0f, 360f));
        this.Sequence()
            .Then(this.TweenAnchoredPosition(m_StartPos + scatter, ScatterSeconds).Eased(Ease.OutQuad))
            .Call(Collect)
            .Pause(HangSeconds)
            .Then(this.TweenAnchoredPosition(m_TargetMove, m_Duration).Eased(Ease.InOutQuad))
            .Unscaled()
            .OnComplete(Arrive);
    }

    private void Arrive()
    {
        Node.Scale = Vector2.Zero;
        Collect();
        Recycler.ReturnAfter(this, RestSeconds, realTime: true);
    }

    private sealed class Clink
    {
        public float LastTime;
    }
}
