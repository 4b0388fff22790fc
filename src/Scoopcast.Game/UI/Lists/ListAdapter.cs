namespace Scoopcast.Game;

/// <summary>
/// A recycling list or grid over item models. It owns a copy of the list and never changes a model: an owner changes
/// its models and calls <see cref="SetItems"/> again. Every change keeps the scroll position and speed.
/// </summary>
public abstract class ListAdapter<TModel, THolder> : RecyclingList<THolder>
    where THolder : ViewsHolder
{
    private const float RetrievalSeconds = 0.5f;

    private List<TModel> models = [];

    protected ListAdapter(Axis axis, Vector2 cellSize, int lanes = 1)
        : base(axis, cellSize, lanes)
    {
        DragStarted += () => m_OnDragItem?.Invoke();
        Scrolled += () => (IsDragging ? m_OnDragItem : null)?.Invoke();
    }

    public IReadOnlyList<TModel> Data
    {
        get => models;
        set => SetItems(value);
    }

    /// <summary>Runs whenever the player moves the list.</summary>
    public Action? m_OnDragItem { get; set; }

    /// <summary>Gives <see cref="RetrieveDataAndUpdate"/> the number of further models that it asks for.</summary>
    public Func<int, IEnumerable<TModel>> ModelSource { get; set; } = static _ => [];

    public void SetItems(IEnumerable<TModel> items)
    {
        models = [.. items];
        Reload(models.Count);
    }

    public void AddItemsAt(int index, IEnumerable<TModel> items)
    {
        models.InsertRange(index, items);
        Reload(models.Count);
    }

    public void RemoveItemsFrom(int index, int count)
    {
        models.RemoveRange(index, count);
        Reload(models.Count);
    }

    public void RetrieveDataAndUpdate(int count) =>
        After(Wait.Seconds(RetrievalSeconds), () => OnDataRetrieved(ModelSource(count)));

    public void OnDataRetrieved(IEnumerable<TModel> items) => AddItemsAt(models.Count, items);

    /// <summary>Sets everything that a cell shows, since it may have shown another item before.</summary>
    protected abstract void Bind(THolder holder, TModel model);

    protected sealed override void Bind(THolder cell, int index) => Bind(cell, models[index]);
}
