namespace Scoopcast.Game;

/// <summary>A topping of either kind of product. A topping piece is a sheet with the sprites low, enough and more.</summary>
public abstract record ToppingItemSO : IceCreamItemSO
{
    /// <summary>The first piece, which the preview shows too.</summary>
    public required string m_ToppingIceCream { get; init; }

    /// <summary>The shaker.</summary>
    public required string m_ToppingIcon { get; init; }

    /// <summary>The bits that fall from the shaker.</summary>
    public required IReadOnlyList<string> m_ToppingParticle { get; init; }
}
