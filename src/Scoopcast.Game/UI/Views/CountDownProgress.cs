namespace Scoopcast.Game;

/// <summary>A timer shown as a bar that fills or empties.</summary>
public sealed class CountDownProgress(Picture bar) : Component
{
    public Picture m_ProgressBar { get; } = bar;
    public float m_TimeCount { get; private set; } = 2;
    public float currentTimeCount { get; private set; }
    public bool COUNTING { get; private set; }

    /// <summary>The bar has reached its end.</summary>
    public bool CAN_USE { get; private set; } = true;

    /// <summary>Tints the bar from <see cref="colorStart"/> to <see cref="colorEnd"/> by its fill.</summary>
    public bool TINT_COLOR { get; set; }
    public Color colorStart { get; set; } = Color.White;
    public Color colorEnd { get; set; } = Color.White;
    public Action? OnCountDownFinish { get; set; }

    /// <summary>Gets the seconds left.</summary>
    public Action<float>? OnCounting { get; set; }

    /// <summary>On: the bar fills. Off: it empties.</summary>
    public bool INCREASE { get; set; } = true;

    private float EndFill => INCREASE ? 1 : 0;

    /// <summary>Ignored while the timer runs.</summary>
    /// <param name="percentStart">How full an emptying bar starts, from 0 to 1.</param>
    public void StartCountDown(float totalTime, float percentStart = 1)
    {
        if (COUNTING)
            return;
        (m_TimeCount, currentTimeCount, COUNTING) = (totalTime, INCREASE ? 0 : totalTime * percentStart, true);
        if (TINT_COLOR)
            m_ProgressBar.Color = colorStart;
    }

    public void SetProgress(float prg)
    {
        m_ProgressBar.FillAmount = prg;
        if (TINT_COLOR)
            m_ProgressBar.Color = Color.Lerp(colorStart, colorEnd, Math.Clamp(prg, 0, 1));
        CAN_USE = INCREASE ? prg >= 1 : prg <= 0;
    }

    public void UpdateProgress()
    {
        currentTimeCount = MathF.Max(0, MathF.Min(currentTimeCount, m_TimeCount));
        float left = INCREASE ? m_TimeCount - currentTimeCount : currentTimeCount;
        COUNTING &= left > 0;
        OnCounting?.Invoke(left);
        SetProgress(m_TimeCount > 0 ? currentTimeCount / m_TimeCount : EndFill);
        if (CAN_USE)
            OnCountDownFinish?.Invoke();
    }

    protected override void OnFirstFrame() => SetProgress(EndFill);

    protected override void Update()
    {
        if (!COUNTING)
            return;
        currentTimeCount += INCREASE ? Time.Delta : -Time.Delta;
        UpdateProgress();
    }
}
