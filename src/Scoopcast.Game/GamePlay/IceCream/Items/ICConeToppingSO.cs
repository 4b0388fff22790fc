namespace Scoopcast.Game;

/// <summary>A topping of a cone.</summary>
public sealed record ICConeToppingSO : ToppingItemSO
{
    /// <summary>The piece on a cone that has been bitten.</summary>
    public string? m_EatingTopping { get; init; }
}
