/*
 * Rebuilds the line's points from the node's children on request, and makes sure at creation that
 * the node has a MovingTextureOffset.
 */
namespace Scoopcast.Game;

/// <summary>Leads a hint line, whose dashes keep moving, through the children of its node.</summary>
public sealed class LineRendererSmoother(Polyline line) : Component
{
    public Polyline Line { get; } = line;
    public Vector2[] InitialState { get; set; } = [Vector2.Zero];
    public float SmoothingLength { get; set; } = 2;
    public int SmoothingSections { get; set; } = 10;
    public MovingTextureOffset? m_MovingTextureOfferController { get; private set; }

    public void GetHintPos()
    {
        // The points are a snapshot in child order, so call this again after children move, come
        // or go.
        Line.Points.Clear();
        Line.Points.AddRange(Node.Children.Select(child => Line.Node.ToLocal(child.Position)));
    }

    protected override void OnCreated() => m_MovingTextureOfferController = Node.GetOrAdd<MovingTextureOffset>();
}
