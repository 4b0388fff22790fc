namespace Scoopcast.Game;

/// <summary>A point that holds one thing at a time, and owns it.</summary>
public sealed class PlacementPoint : Component
{
    /// <summary>Replaces what is here. The element goes to the point itself, at scale one.</summary>
    public T Place<T>(T element)
        where T : IElement
    {
        Clear();
        Node.AddChild(element.At(0, 0).Scaled(1));
        return element;
    }

    public void Clear()
    {
        foreach (var child in Node.Children.ToArray())
            child.Hidden().Destroy();
    }
}
