namespace Scoopcast.Game;

/// <summary>Turns and stretches the picture on its node so that it reaches from its pivot to a target, like a beam.</summary>
public sealed class RotateToTarget : Component
{
    private Picture? m_SpriteRender;

    public Node? m_Target { get; set; }
    public float m_OriginScale { get; private set; }

    protected override void OnFirstFrame() => (m_OriginScale, m_SpriteRender) = (Node.Scale.X, Node.Get<Picture>());

    protected override void FixedUpdate()
    {
        if (!m_Target.IsAlive())
            return;
        var way = (Node.Parent?.ToLocal(m_Target.Position) ?? m_Target.Position) - Node.LocalPosition;
        Node.Rotation = MyUtils.LookToTarget2D(way);
        if (m_SpriteRender?.Sprite is not { Size: var size })
            return;
        if (SimpleLog.IsOn)
            SimpleLog.Log($"Size: {size.X} y:{size.Y}");
        Node.Scale = new Vector2(way.Length() / size.X, 1);
    }
}
