namespace Scoopcast.Engine;

/// <summary>
/// Gives a node and all below it a sorting order. Higher orders are drawn later and touched first; equal ones go by
/// their place in the tree. A layer is not clipped by the masks above it.
/// </summary>
public sealed class Layer(int order) : Component
{
    public Layer()
        : this(0) { }

    public int Order { get; set; } = order;

    /// <summary>The order at which an element is drawn; 0 outside every layer.</summary>
    public static int OrderOf(IElement element) => element.Node.GetInParents<Layer>()?.Order ?? 0;
}
