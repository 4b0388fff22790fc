namespace Scoopcast.Engine;

/// <summary>One transparency, and one say on input, for a node and all below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off: controls below do nothing, but still stop the pointer.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Off: the pointer goes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Draws everything below without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>False when a group on or above the node is not interactive.</summary>
    public static bool AllowsInput(Node? node) =>
        node is null
        || (node.Get<FadeGroup>() is not { Enabled: true, Interactive: false } && AllowsInput(node.Parent));
}
