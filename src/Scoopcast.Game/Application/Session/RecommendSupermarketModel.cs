namespace Scoopcast.Game;

/// <summary>The item that a viewer wants from the supermarket, if any.</summary>
public sealed class RecommendSupermarketModel
{
    public string? item_recommend;
    public Sprite? avatar;
    public string? name;
    public bool isFulfilled;
    public bool have_order;
}
