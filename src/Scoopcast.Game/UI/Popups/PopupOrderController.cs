namespace Scoopcast.Game;

/// <summary>Gives the layer on its node an order from the <see cref="PopupOrder"/> table.</summary>
public sealed class PopupOrderController(PopupOrder order = PopupOrder.Transparent, int offset = 0) : Component
{
    private Layer? m_Canvas;
    private bool isInitedOrder;

    public PopupOrder m_PopupOrder { get; set; } = order;

    public int m_Offset { get; set; } = offset;

    /// <summary>Applies the order, once.</summary>
    public void UpdateOrder()
    {
        if (isInitedOrder)
            return;
        m_Canvas ??= Node.Get<Layer>();
        m_Canvas?.Order = (int)m_PopupOrder + m_Offset;
        isInitedOrder = true;
    }

    public void ResetOrderLayer()
    {
        isInitedOrder = false;
        UpdateOrder();
    }

    protected override void OnFirstFrame() => UpdateOrder();
}
