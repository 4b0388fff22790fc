namespace Scoopcast.Game;

/// <summary>Colours the backdrop behind a popup and lets it reach well beyond its parent.</summary>
public sealed class PopupBG(Color? color = null) : Component
{
    private const float Overhang = 200;

    private Graphic? m_ImgBG;

    public Color m_ColorBG { get; } = color ?? Color.Black.WithAlpha(150 / 255f);

    protected override void OnAttached()
    {
        m_ImgBG = Node.Get<Graphic>();
        m_ImgBG?.Color = m_ColorBG;
    }

    protected override void OnFirstFrame() => this.Fill(-Overhang);
}
