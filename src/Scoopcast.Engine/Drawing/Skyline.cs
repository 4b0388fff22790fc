namespace Scoopcast.Engine;

/// <summary>
/// Packs rectangles into a square from the top down: each goes as high up as it can on the outline of those already
/// there, and of such places the leftmost.
/// </summary>
internal sealed class Skyline(int side)
{
    /// <summary>From left to right: where each stretch of the outline starts, and how far down it lies.</summary>
    private readonly List<(int X, int Depth)> outline = [(0, 0)];

    /// <summary>The upper left corner of the place taken, or null when the rectangle fits nowhere.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        (int X, int Y)? best = null;
        for (int i = 0; i < outline.Count && outline[i].X + width <= side; i++)
        {
            int x = outline[i].X,
                y = 0;
            for (int j = i; j < outline.Count && outline[j].X < x + width; j++)
                y = Math.Max(y, outline[j].Depth);
            if (y + height <= side && (best is null || y < best.Value.Y))
                best = (x, y);
        }
        if (best is var (left, top))
            Lower(left, width, top + height);
        return best;
    }

    public void Clear()
    {
        outline.Clear();
        outline.Add((0, 0));
    }

    /// <summary>Moves the outline down to <paramref name="depth"/> from <paramref name="x"/> for <paramref name="width"/>.</summary>
    private void Lower(int x, int width, int depth)
    {
        int end = x + width;
        // The depth at the right edge goes on after the new stretch.
        int after = 0;
        foreach (var (start, below) in outline)
        {
            if (start <= end)
                after = below;
        }
        int at = 0;
        while (at < outline.Count && outline[at].X < x)
            at++;
        int past = at;
        while (past < outline.Count && outline[past].X <= end)
            past++;
        outline.RemoveRange(at, past - at);
        outline.Insert(at, (x, depth));
        if (end < side)
            outline.Insert(at + 1, (end, after));
    }
}
