namespace Scoopcast.Game;

/// <summary>Keeps the pattern of the picture, or the dashes of the line, on its node moving.</summary>
public sealed class MovingTextureOffset : Component
{
    public enum TextureType
    {
        LineRenderer,
        Image,
        UILineRenderer,
    }

    public Graphic? m_Material { get; private set; }

    /// <summary>Repeats of the pattern a second.</summary>
    public float m_TextureMoveSpeedX { get; set; } = 0.25f;
    public float m_TextureMoveSpeedY { get; set; }
    public TextureType m_TextureType { get; set; }

    /// <summary>Looks for the picture or line again, and moves it once.</summary>
    public void RenderLine()
    {
        OnCreated();
        Update();
    }

    protected override void OnCreated() =>
        m_Material = m_TextureType == TextureType.Image ? Node.Get<Picture>() : Node.Get<Polyline>();

    protected override void Update()
    {
        var step = new Vector2(m_TextureMoveSpeedX, m_TextureMoveSpeedY) * Time.Delta;
        if (m_Material is Picture picture)
            picture.TileOffset = picture.TileOffset.GetValueOrDefault() + step;
        else if (m_Material is Polyline line)
            line.DashOffset += step.X;
    }
}
