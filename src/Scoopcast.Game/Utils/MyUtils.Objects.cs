namespace Scoopcast.Game;

// Clearing, finding and popping scene objects.
public static partial class MyUtils
{
    private const float PopOvershoot = 1.2f;
    private const float PopLongSeconds = 0.2f;
    private const float PopShortSeconds = 0.1f;

    /// <summary>Destroys, at the frame's end, the children whose own flag is active. A hidden child stays.</summary>
    public static void RemoveAllChildrenObject(IElement parent)
    {
        foreach (var child in parent.Node.Children.Where(child => child.Active))
            child.Destroy();
    }

    /// <summary>Destroys the active objects below a parent, or in the whole scene, that carry a <typeparamref name="T"/>.</summary>
    public static void RemoveAllChildrenObject<T>(IElement? parent)
        where T : class
    {
        foreach (var node in (parent?.Node ?? App.Root).Subtree().Skip(1).Where(node => node.Get<T>() is not null))
            node.Destroy();
    }

    public static void RemoveObject(IElement parent) => parent.Node.Destroy();

    public static void ForceDestroy(IElement go) => go.Node.Destroy();

    /// <summary>The object itself or the first below it with a name, shown or hidden.</summary>
    public static Node? getChildObject(IElement fromObject, string withName) => fromObject.Node.FindNamed(withName);

    public static void AnimShowByScale(IElement obj, float delayTime = 0, float targetScale = 1)
    {
        obj.Scaled(0).SetActive(true);
        obj.Sequence()
            .Pause(delayTime)
            .Then(obj.TweenScale(PopOvershoot * targetScale, PopLongSeconds))
            .Then(obj.TweenScale(targetScale, PopShortSeconds));
    }

    /// <summary>Shrinks an object to nothing. It stays active.</summary>
    public static void AnimHideByScale(IElement obj, float delayTime = 0) =>
        obj.Sequence()
            .Pause(delayTime)
            .Then(obj.TweenScale(PopOvershoot * obj.Node.Scale.X, PopShortSeconds))
            .Then(obj.TweenScale(0, PopLongSeconds));

    public static void CopyTo(this Mesh inMesh, ref Mesh outMesh)
    {
        outMesh.HasWideIndices = inMesh.HasWideIndices;
        outMesh.Vertices = [.. inMesh.Vertices];
        outMesh.Normals = [.. inMesh.Normals];
        outMesh.Uv = [.. inMesh.Uv];
        outMesh.Indices = [.. inMesh.Indices];
        outMesh.Topology = inMesh.Topology;
        outMesh.Colors = [.. inMesh.Colors];
    }
}
