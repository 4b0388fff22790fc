/*
 * Keeps the running count and cost of one product and shows them as two labels. The checkout adds
 * units through AddUnit, while the receipt takes over finished values through Copy. An empty
 * namecode marks a free line, so Clear must run before a new bill for the checkout to find room.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>One line of the bill: a product, how many of it, and what they cost together.</summary>
public sealed class SupermarketPayPrice : Component
{
    private const float PriceWidth = 50;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    private readonly Label m_Text;
    private readonly Label m_Price;

    public SupermarketPayPrice(float width, float height, float fontSize)
    {
        m_Text = Theme.Body(size: fontSize).Aligned(Anchor.Left).Fill(new Insets(0, 0, PriceWidth, 0));
        m_Price = Theme.Body(size: fontSize).Aligned(Anchor.Right).Sized(PriceWidth, height).Docked(Anchor.Right);
        this.Sized(width, height).Add(m_Text, m_Price).Hidden();
    }

    /// <summary>Empty while the line is unused.</summary>
    public string namecode { get; private set; } = "";
    public int quantity { get; private set; }
    public int price { get; private set; }

    public void Clear()
    {
        this.KillTweens();
        (namecode, quantity, price) = ("", 0, 0);
        this.Scaled(1).Hidden();
    }

    /// <summary>
    /// Changes the sum alone; the label follows at the next ShowTexts.
    /// </summary>
    public void AddPrice(int amount) => price += amount;

    public void AddUnit(string code, int unitPrice)
    {
        (namecode, quantity) = (code, quantity + 1);
        AddPrice(unitPrice);
        ShowTexts();
        // A unit that arrives during the last pulse would otherwise start from a half-grown scale.
        this.KillTweens();
        this.Scaled(1).TweenScale(PulseScale, PulseSeconds).Loop(2, LoopKind.Yoyo);
    }

    public void Copy(SupermarketPayPrice line)
    {
        (namecode, quantity, price) = (line.namecode, line.quantity, line.price);
        ShowTexts();
    }

    private void ShowTexts()
    {
        // Goes by quantity, not price: a unit that costs 0 still shows, and copying an unused line
        // hides this one.
        Node.Active = quantity > 0;
        string name = LanguageUtils.GetLocalizeShort("item_sm_" + namecode, LanguageCategory.Supermarket);
        (m_Text.Text, m_Price.Text) = (Invariant($"{name} x{quantity}"), Invariant($"{price}"));
    }
}
