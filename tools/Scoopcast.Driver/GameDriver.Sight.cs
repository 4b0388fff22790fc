using System.Text;
using SkiaSharp;

namespace Scoopcast.Driver;

// What a player can see of the game.
public sealed partial class GameDriver
{
    /// <summary>The text of every label on screen, in tree order.</summary>
    public IReadOnlyList<string> Texts =>
        [
            .. Visible()
                .Select(node => node.Get<Label>())
                .OfType<Label>()
                .Select(label => label.PlainText)
                .Where(text => text != ""),
        ];

    /// <summary>Whether the pointer, at the element's centre, reaches it or a usable control around it.</summary>
    public static bool CanTouch(IElement element)
    {
        var node = element.Node;
        return node.ActiveInHierarchy
            && Input.NodeAt(node.WorldRect.Center) is { } hit
            && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.Get<IPointerHandler>() is not null))
            && FadeGroup.AllowsInput(node);
    }

    /// <summary>The shown component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        App.MakeCurrent();
        return Scenes.Find<T>();
    }

    public IReadOnlyList<T> FindAll<T>()
        where T : class
    {
        App.MakeCurrent();
        return [.. App.Root.GetAllInChildren<T>()];
    }

    /// <summary>Plays on until a component of the type is shown.</summary>
    public T WaitFor<T>(float seconds = 30)
        where T : class
    {
        Until(() => Find<T>() is not null, seconds, typeof(T).Name);
        return FindAll<T>()[0];
    }

    /// <summary>Whether something with this node name, path ending or text is on screen.</summary>
    public bool Sees(string target) => Matches(target).Any();

    /// <summary>The node on screen with this name, path ending or text.</summary>
    public Node NodeNamed(string target) =>
        Matches(target).FirstOrDefault() ?? throw new DriverException($"No '{target}' is on screen:\n{Tree()}");

    /// <summary>The visible labels and controls, with their rectangles counted from the upper left as in a screenshot.</summary>
    public string Tree()
    {
        var lines = new StringBuilder();
        foreach (var node in Visible())
        {
            string? what =
                node.Get<Label>() is { Text: not "" } label ? $"\"{label.PlainText.ReplaceLineEndings(" ")}\""
                : node.Get<IPointerHandler>() is { } handler
                    ? handler.GetType().Name + (CanTouch(node) ? "" : " (covered)")
                : null;
            var rect = node.WorldRect;
            if (what is not null)
                lines.AppendLine(
                    $"{node.Path} {what} {rect.X:0},{Screen.Height - rect.Max.Y:0} {rect.Width:0}x{rect.Height:0}"
                );
        }
        return lines.ToString();
    }

    /// <summary>The frame as the window would show it.</summary>
    public SKBitmap Render()
    {
        App.MakeCurrent();
        var bitmap = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        using (var canvas = new SKCanvas(bitmap))
            Renderer.Current.Draw(canvas);
        ThrowFaults();
        return bitmap;
    }

    public void Shot(string file)
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(file, png.AsSpan());
    }

    private static bool IsVisible(Node? node) =>
        node is null
        || (
            node.Scale.X != 0
            && node.Scale.Y != 0
            && node.Get<FadeGroup>() is not { Alpha: <= 0 }
            && IsVisible(node.Parent)
        );

    private IEnumerable<Node> Visible()
    {
        App.MakeCurrent();
        return App.Root.Subtree().Where(node => IsVisible(node) && node.Get<Label>() is not { Alpha: <= 0 });
    }

    private IEnumerable<Node> Matches(string target) =>
        Visible()
            .Where(node =>
                node.Name == target
                || node.Get<Label>()?.PlainText == target
                || (target.Contains('/') && MatchesPath(node, target.Split('/')))
            );

    /// <summary>"PopupShop/BtnClose" is a BtnClose anywhere below a PopupShop.</summary>
    private static bool MatchesPath(Node node, string[] names)
    {
        if (node.Name != names[^1])
            return false;
        int wanted = names.Length - 2;
        for (var above = node.Parent; above is not null && wanted >= 0; above = above.Parent)
            wanted -= above.Name == names[wanted] ? 1 : 0;
        return wanted < 0;
    }
}
