namespace Scoopcast.Game;

/// <summary>What the shelves, the crane and the fridges share: their size, and the sign that names them.</summary>
internal static class FloorSection
{
    public const float Width = 520;
    public const float Height = 730;

    public static Label Sign(SupermarketShelfType type) =>
        Theme
            .Title("Supermarket/shelf_" + EnumConverter.ConvertToSnakeCase(type.ToString()), 38)
            .Sized(240, 56)
            .At(Anchor.Top, 0, -51);

    /// <summary>The empty shelf or fridge, with its sign.</summary>
    public static Picture Furniture(SupermarketShelfType type) =>
        new Picture($"supermarket/floor/{type}").Add(Sign(type));

    public static Node Shelf(SupermarketShelfType type, IEnumerable<SMItemSO> goods) =>
        Furniture(type)
            .Add(
                new Node("Goods")
                    .With(new Grid(2, 4, 8))
                    .Docked(Anchor.Top, 0, -124)
                    .Add(goods.Select(SupermarketStoreItem.ForShelf))
            )
            .Node;
}
