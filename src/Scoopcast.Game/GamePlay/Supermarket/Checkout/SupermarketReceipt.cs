/*
 * Lays out the printed bill and fills it in one call to Write. It owns its own lines and copies
 * values into them, so later changes to the checkout's bill do not reach the paper until Write
 * runs again.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>The paper that the card reader prints: a copy of the bill. Its pivot is its top edge.</summary>
public sealed class SupermarketReceipt : Component
{
    private readonly SupermarketPayPrice[] lines;
    private readonly Label totalPrice = Theme.Body(size: 28).Named("ReceiptTotal");

    public SupermarketReceipt(int lineCount)
    {
        // Five lines of 36 take 180 without spacing, so from -83 they end at -263, just above the
        // total at -275.
        lines = [.. Enumerable.Range(0, lineCount).Select(_ => new SupermarketPayPrice(260, 36, 20))];
        this.Sized(300, 400)
            .Pivoted(Anchor.Top)
            .Add(
                new Picture("supermarket/checkout/receipt"),
                new Picture("supermarket/props/logo").Sized(48).At(Anchor.Top, -96, -48),
                Theme.Body("Supermarket/shop_name", 30).Sized(190, 44).At(Anchor.Top, 28, -48),
                new Node("Lines").With(new Column()).Docked(Anchor.Top, 0, -83).Add(lines),
                Theme
                    .Body("Supermarket/total", 28)
                    .Aligned(Anchor.Left)
                    .Sized(130, 44)
                    .Docked(Anchor.TopLeft, 20, -275),
                Theme.Amount("gold", totalPrice).Docked(Anchor.TopRight, -20, -277)
            );
    }

    public void Write(IEnumerable<SupermarketPayPrice> bill, int total)
    {
        // Zip stops at the shorter side; with a shorter bill, the remaining lines would keep their
        // old text.
        foreach (var (line, source) in lines.Zip(bill))
            line.Copy(source);
        totalPrice.Text = Invariant($"{total}");
    }
}
