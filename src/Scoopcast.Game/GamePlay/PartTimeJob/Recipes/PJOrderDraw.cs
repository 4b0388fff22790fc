namespace Scoopcast.Game;

/// <summary>
/// Draws the customers' orders, going through the menu before a dish comes again. VIPs order the dishes that need an
/// ingredient unlocked by an ad, and nobody else does.
/// </summary>
public sealed class PJOrderDraw(PartTimeJobConfigSO config)
{
    private readonly List<PJProduct> _vipAvailableProducts = [.. config.availableProducts.Where(NeedsAdIngredient)];
    private readonly List<PJProduct> _usedProducts = [];

    /// <param name="previous">The order just before, which is not repeated when a customer's choice has run out.</param>
    public PJProductModel Next(bool isVip, PJProductModel? previous)
    {
        if (_usedProducts.Count >= config.availableProducts.Count)
            _usedProducts.Clear();

        var menu = config.availableProducts.Where(dish => _vipAvailableProducts.Contains(dish) == isVip).ToList();
        if (menu.Count == 0)
            return PJProductModel.GetRandomProductModel();

        var candidates = menu.FindAll(dish => !_usedProducts.Contains(dish));
        if (candidates.Count == 0)
        {
            candidates = menu;
            if (previous is not null && candidates.Count > 1)
                candidates.Remove(previous.Product);
        }

        var order = PJProductModel.GetProductModel(Chance.Pick(candidates));
        if (!_usedProducts.Contains(order.Product))
            _usedProducts.Add(order.Product);
        return order;
    }

    private static bool NeedsAdIngredient(PJProduct product)
    {
        var pantry = GameResourceManager.getInstance().PartTimeIngredientDatabase.Values;
        return PJProductModel
            .GetProductModel(product)
            .Ingredients.Any(kind =>
                pantry.FirstOrDefault(record => record.type == kind) is { canUnlockByWatchingAd: true }
            );
    }
}
