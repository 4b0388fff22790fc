using System.Text;

namespace Scoopcast.Driver;

/// <summary>
/// Tells which parts of a still scene cost most to draw: each node is shrunk to nothing in turn while the same frame
/// is drawn again, and what that saves is its cost. Nothing is played meanwhile. A node that saves enough is looked
/// into, down to the graphics.
/// </summary>
internal static class DrawingCosts
{
    private const int Draws = 41;
    private const double WorthLookingInto = 0.15;
    private const int Shown = 30;

    public static string Measure(GameDriver game)
    {
        double[] whole = [.. Enumerable.Range(0, Draws).Select(_ => game.Redraw()).Order()];
        var found = new List<(string Path, double Saved)>();
        Look(game, App.Root, found);
        var text = new StringBuilder($"whole frame {whole[Draws / 2]:0.00} ms\n");
        foreach (var (path, saved) in found.OrderByDescending(item => item.Saved).Take(Shown))
            text.AppendLine($"{saved, 6:0.00} ms  {path}");
        return text.ToString();
    }

    private static void Look(GameDriver game, Node parent, List<(string, double)> found)
    {
        foreach (var node in parent.Children.ToList())
        {
            if (!node.Active)
                continue;
            double saved = Saving(game, node);
            string graphics = string.Join(",", node.Components.OfType<Graphic>().Select(g => g.GetType().Name));
            found.Add(($"{node.Path} [{graphics}] ({node.Subtree().Count()} nodes)", saved));
            if (saved >= WorthLookingInto && node.Children.Count > 0)
                Look(game, node, found);
        }
    }

    // Shown and hidden frames alternate, so that a slow spell of the machine falls on both alike.
    private static double Saving(GameDriver game, Node node)
    {
        var savings = new double[Draws];
        var scale = node.Scale;
        for (int i = 0; i < Draws; i++)
        {
            double shown = game.Redraw();
            node.Scale = Vector2.Zero;
            savings[i] = shown - game.Redraw();
            node.Scale = scale;
        }
        Array.Sort(savings);
        return savings[Draws / 2];
    }
}
