namespace Scoopcast.Engine;

/// <summary>A node, or a component standing for its node. Layout and tween calls take either.</summary>
public interface IElement
{
    Node Node { get; }
}
