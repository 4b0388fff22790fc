namespace Scoopcast.Game;

/// <summary>Tiles a faint picture behind a screen and lets it drift, unless the device is short of power or memory.</summary>
public sealed class LoopIconBG : Component
{
    public Color m_MainColor { get; set; } = Color.White.WithAlpha(0.06f);

    /// <summary>The picture on the same node, unless another is set.</summary>
    public Picture? m_MainTexture { get; set; }
    public Vector2 m_ScrollDirect { get; set; } = new(0.5f);
    public float m_ScrollSpeed { get; set; } = 1;
    public bool m_UpdateEffect { get; set; } = true;

    /// <summary>The one beside the picture, unless another is set.</summary>
    public RemoteImage? m_RemoteImage { get; set; }

    public void UpdateUI()
    {
        m_MainTexture?.Color = m_MainColor;
        m_RemoteImage ??= m_MainTexture?.Node.GetOrAdd<RemoteImage>();
        m_RemoteImage?.LoadConfigured("loop_bg_ic");
    }

    protected override void OnFirstFrame()
    {
        m_MainTexture ??= Node.Get<Picture>();
        m_MainTexture?.TileOffset = Vector2.Zero;
        UpdateUI();
        m_UpdateEffect &=
            !ApplicationManager.CheckIsLowBattery()
            && !ApplicationManager.CheckIsLowDevice()
            && !ApplicationManager.CheckIsLowMem();
    }

    protected override void Update()
    {
        if (m_UpdateEffect)
            m_MainTexture?.TileOffset = m_ScrollDirect * m_ScrollSpeed * Time.Now;
    }
}
