namespace Scoopcast.Game;

/// <summary>A topping of a cup, with a piece for each of its four scoops.</summary>
public sealed record ICToppingSO : ToppingItemSO
{
    public string? m_ToppingIceCream2 { get; init; }

    public string? m_ToppingIceCream3 { get; init; }

    public string? m_ToppingIceCream4 { get; init; }
}
