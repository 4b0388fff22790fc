/*
 * Builds the shop's drawer, with the tabs standing on top of the item grid, and the button that
 * goes back. The constructor wires the controls but loads no items; Show does that. The drawer
 * moves through m_AnimUI, which HideUI also uses to put it away.
 */
namespace Scoopcast.Game;

public sealed partial class DecorationPanel
{
    private const int Columns = 3;
    /// <summary>
    /// The shelves alone; the drawer adds 76 for the tabs, which makes 426.
    /// </summary>
    private const float DrawerHeight = 350;

    private readonly AnimShowUI m_AnimUI = new() { m_AnimType = AnimType.MoveUp };

    /// <param name="stand">Where items are tried on.</param>
    public DecorationPanel(CharacterPanel stand, Action goBack)
    {
        m_CharacterPanel = stand;
        // Paired with listBtn by position, so this order must match that of the buttons. A button
        // beyond the fifth would get no handler.
        Action[] handlers = [OnClickSkinTab, OnClickPetTab, OnClickWallTab, OnClickTableTab, OnClickFoodTab];
        foreach (var (tab, handler) in m_UIDecoTab.listBtn.Zip(handlers))
            tab.OnClick(handler);

        // The drawer's sides and foot lie beyond the view, where its overshoot cannot bare them.
        var drawer = new Box(Palette.PinkTint).Outlined(Palette.Ink, Theme.Outline).Fill(new Insets(-10, 0, -10, -80));
        this.Add(
            new Node("Drawer")
                .Sized(Screen.Width, DrawerHeight + 76)
                .Docked(Anchor.Bottom)
                .With(m_AnimUI)
                .Add(
                    m_UIDecoTab.Docked(Anchor.Top),
                    new Node("Shelves")
                        .Sized(Screen.Width, DrawerHeight)
                        .Docked(Anchor.Bottom)
                        .Add(drawer.Solid(), listAdapter.Fill(new Insets(11, Theme.Outline, 11, 0)))
                ),
            Theme
                .IconButton("home")
                .Named("BtnBack")
                .At(Anchor.TopRight, -50, -50)
                .With(new BackButton())
                .PopsIn()
                .OnClick(goBack)
        );
    }

    public UIDecoTab m_UIDecoTab { get; } = new();

    public DecorationItemGridAdapter listAdapter { get; } = new(DecoItemSlot.CellSize, Columns) { Padding = 8 };
}
