namespace Scoopcast.Game;

/// <summary>One part of the shop's wall: a sign, and under it the cells of some sections, three to a shelf.</summary>
public sealed class ShopShelves : Component
{
    private const int CellsOnAShelf = 3;

    private readonly ShopCategory[] sections;

    /// <param name="sections">The first names the sign, and decides whether the shelves show.</param>
    public ShopShelves(Tone signTone, params ShopCategory[] sections)
    {
        this.sections = sections;
        this.Named($"Section_{Section}")
            .With(new Column(4))
            .Add(
                new Node("Sign")
                    .Sized(Screen.Width, 124)
                    .Add(
                        new Picture("shop/fittings/bunting").Docked(Anchor.Top, 0, -6),
                        Theme.Ribbon($"Shop/section_{Section}", 320, signTone).Scaled(0.86f).At(0, 16),
                        Theme.Body($"Shop/note_{Section}", 21).Sized(560, 28).At(Anchor.Bottom, 0, 16)
                    )
            );
    }

    public ShopCategory Section => sections[0];

    private List<IShopItem> Cells { get; } = [];

    /// <summary>Shows what is on sale now, at its present price. The cells stay unless the goods have changed.</summary>
    public void Restock()
    {
        var goods = ShopUtils.CanShowShopCategory(Section)
            ? DBHelper
                .GetListShopItemsByCategories(sections.Select(section => section.ToString()))
                .FindAll(item => item.prefab == nameof(ShopItem) && ShopUtils.CanShowShopItem(item))
            : [];
        Node.Active = goods.Count > 0;
        if (goods.Select(item => item.name_code).SequenceEqual(Cells.Select(cell => cell.GetNameCode())))
        {
            Cells.ForEach(cell => cell.ReloadShopItem());
            return;
        }

        Cells.Clear();
        foreach (var shelf in Node.Children.Skip(1).ToList())
            shelf.Destroy();
        foreach (var shelfful in goods.Chunk(CellsOnAShelf))
            AddShelf(shelfful);
    }

    private void AddShelf(DBShopItem[] goods)
    {
        var row = new Node("Goods").With(new Row(6));
        var plank = new Picture("shop/fittings/shelf")
            .Pivoted(Anchor.Top)
            .At(Anchor.Bottom, 0, ShopItem.ShelfLine + 14);
        this.Add(new Node("Shelf").Sized(Screen.Width, ShopItem.Height + 6).Add(plank, row));
        foreach (var item in goods)
        {
            if (ShopUtils.AddShopItem(row, item) is not { } cell)
                continue;
            cell.SetShopItem(item);
            Cells.Add(cell);
        }
    }
}
