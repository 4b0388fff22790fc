/*
 * Builds the header's node tree once, in the constructor, and holds the pieces that the rest of
 * the class later shows, hides or moves. The header's own node carries the canvas and its order
 * controller, while the background, title, gold pill and settings button hang under m_Root. Show
 * and Hide therefore only change m_Root's scale, and the header node with its layer stays as it
 * is.
 */
namespace Scoopcast.Game;

public sealed partial class UIHeader
{
    /// <summary>The strip at the top of the view that the header takes.</summary>
    public const float Height = 92;

    private const float PillWidth = 176;
    private const float PillHeight = 52;

    private readonly Layer m_Canvas = new((int)PopupOrder.UIHeader);
    private readonly PopupOrderController m_OrderController = new(PopupOrder.UIHeader);
    private readonly Node m_Root = new("Root");
    private readonly Node m_HeaderBG = new("HeaderBG");
    private readonly Node m_panelCurrency = new("Currency");
    private readonly Node m_PanelGold = new("PanelGold");
    private readonly CandyButton m_BtnSettings = Theme.IconButton("settings", Tone.Lilac, 68);
    private readonly Label m_LbTitle = Theme.Title(size: 34);
    private readonly Picture m_TransformGold = Theme.Icon("gold", 66);

    public UIHeader()
    {
        // The counter shares the label's node because CountingLabel looks there for the Label it
        // writes to.
        var amount = Theme.Body(size: 30).Named("GoldAmount").With(m_LbGold);
        (amount.Text, amount.Wrap) = ("0", false);
        m_PanelGold
            .Sized(PillWidth, PillHeight)
            .Docked(Anchor.Left, 30)
            .Add(
                new Box(Palette.Shadow, Box.Round).Sized(PillWidth, PillHeight).At(0, -5),
                Theme.Pill(PillWidth, PillHeight),
                amount.Fill(new Insets(50, 4, 18, 4)),
                m_TransformGold.At(Anchor.Left, 14, 0)
            );
        // Half of 92 is 46, so a centre 46 below the top edge sets the strip flush with it.
        m_Root
            .Sized(Screen.Width, Height)
            .At(Anchor.Top, 0, -Height / 2)
            .Add(
                m_HeaderBG.Fill(),
                m_LbTitle.Sized(210, 60),
                m_panelCurrency.Fill().Add(m_PanelGold),
                m_BtnSettings
                    .Named("BtnSettings")
                    .Docked(Anchor.Right, -14, -1)
                    .With(new MyButton())
                    .OnClick(OnClickSettings)
            );
        this.Fill().With(m_Canvas, m_OrderController).Add(m_Root);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the counter exists when it is
    /// attached there.
    /// </summary>
    public CountingLabel m_LbGold { get; } = new();
}
