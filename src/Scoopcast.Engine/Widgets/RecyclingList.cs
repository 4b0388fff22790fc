namespace Scoopcast.Engine;

/// <summary>
/// A scrolling list or grid that keeps only the cells in sight. A cell that leaves is handed to
/// <see cref="Bind"/> again for an item that enters.
/// </summary>
public abstract class RecyclingList<TCell> : ScrollView, ILayout
    where TCell : class, IElement
{
    private readonly Dictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spare = new();
    private (int First, int End) range;

    /// <param name="cellSize">The room for one item, gaps included. The cell is centred in it.</param>
    /// <param name="lanes">Items side by side across the axis; more than one makes a grid.</param>
    protected RecyclingList(Axis axis, Vector2 cellSize, int lanes = 1)
        : base(axis, new Node("Content")) => (CellSize, Lanes) = (cellSize, lanes);

    public Vector2 CellSize { get; }

    public int Lanes { get; }

    /// <summary>Room before the first line and after the last.</summary>
    public float Padding { get; set; }

    public int Count { get; private set; }

    /// <summary>The cell that shows an item now, or null when the item is out of sight.</summary>
    public TCell? CellAt(int index) => shown.GetValueOrDefault(index);

    /// <summary>Takes a new number of items, keeps the scroll position as far as it can, and binds every cell again.</summary>
    public void Reload(int count)
    {
        Count = count;
        float length = (count + Lanes - 1) / Lanes * Along(CellSize) + 2 * Padding;
        Content.SizeDelta = Axis == Axis.Vertical ? new(Lanes * CellSize.X, length) : new(length, Lanes * CellSize.Y);
        if (Offset > MaxOffset && !IsDragging)
            Offset = MaxOffset;
        ShowRange();
        foreach (var (index, cell) in shown.ToArray())
            Bind(cell, index);
    }

    /// <summary>Brings an item's line to the start of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        Offset = index / Lanes * Along(CellSize);
        ShowRange(bind: true);
    }

    void ILayout.Arrange(bool force) => ShowRange(bind: true);

    protected abstract TCell CreateCell();

    protected abstract void Bind(TCell cell, int index);

    private void ShowRange(bool bind = false)
    {
        float line = Along(CellSize);
        int first = Math.Clamp((int)MathF.Floor((Offset - Padding) / line) * Lanes, 0, Count);
        int end = Math.Clamp((int)MathF.Ceiling((Offset - Padding + ViewLength) / line) * Lanes, first, Count);
        if ((first, end) == range)
            return;

        for (int index = range.First; index < range.End; index++)
        {
            if ((index < first || index >= end) && shown.Remove(index, out var cell))
                spare.Push(cell.Hidden());
        }
        range = (first, end);
        for (int index = first; index < end; index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var cell = shown[index] = spare.TryPop(out var used) ? used : Content.AddChild(CreateCell());
            Place(cell, index);
            if (bind)
                Bind(cell, index);
        }
    }

    private void Place(TCell cell, int index)
    {
        float along = Padding + (index / Lanes + 0.5f) * Along(CellSize);
        float across = index % Lanes + 0.5f;
        if (Axis == Axis.Vertical)
            cell.At(Anchor.TopLeft, across * CellSize.X, -along);
        else
            cell.At(Anchor.TopLeft, along, -across * CellSize.Y);
        cell.SetActive(true);
    }
}
