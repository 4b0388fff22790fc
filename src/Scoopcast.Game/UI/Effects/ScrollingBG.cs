namespace Scoopcast.Game;

/// <summary>Scrolls the tiled background on its node at a steady speed.</summary>
public sealed class ScrollingBG : Component
{
    private Picture? m_Mat;

    /// <summary>Tiles a second.</summary>
    public float m_VelocityX { get; set; }
    public float m_VelocityY { get; set; }

    /// <summary>The sorting order that <see cref="m_MeshRender"/> gets.</summary>
    public int m_Order { get; set; }
    public Layer? m_MeshRender { get; set; }
    public Vector2 m_Offset => new(m_VelocityX, m_VelocityY);

    protected override void OnCreated()
    {
        m_Mat = Node.Get<Picture>();
        m_MeshRender?.Order = m_Order;
    }

    protected override void Update() =>
        m_Mat?.TileOffset = m_Mat.TileOffset.GetValueOrDefault() + m_Offset * Time.Delta;
}
