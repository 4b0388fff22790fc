/*
 * Builds the testers' panel as one popup with two alternating parts: a small button and a dialog.
 * All five tabs sit in a single column, and ShowLayoutTest leaves one of them active, so the
 * column's height depends on the current tab. FitFrame then sizes the dialog around it.
 */
using static Scoopcast.Game.TestRows;

namespace Scoopcast.Game;

public sealed partial class UITestGame
{
    private const PopupOrder Order = PopupOrder.TransparentInfo4;
    private const float FrameWidth = 580;
    private const float TopRoom = Dialog.TitleRoom + 4;
    private const float BottomRoom = 40;
    /// <summary>
    /// A vertical offset that lowers the frame while the ad tab is open; the other tabs use 0.
    /// </summary>
    private const float BelowRectangleAd = -66;

    private readonly DragableUI m_PanelCollapse = new();
    private readonly Node m_PanelExpand = new("PanelExpand");
    private readonly Node m_LayoutMain = new("LayoutMain");
    private readonly UITestGameData m_LayoutTestGameData = new();
    private readonly UITestLocalNotification m_LayoutTestLocalNoti = new();
    private readonly UITestAds m_LayoutTestAds = new();
    private readonly UIDebugPartTime m_LayoutDebugPartTime = new();
    private readonly Button m_BtnBack = Theme.IconButton("back", Tone.Cream, 68).Named("BtnBack");
    private readonly Switch m_ToggleShowFPS = Theme.Switch();
    private readonly Switch m_ToggleShowLog = Theme.Switch();
    private readonly Switch m_ToggleEnableAllFeatures = Theme.Switch();
    private readonly Switch m_ToggleEnableAllShopItems = Theme.Switch();
    private readonly Label m_DeviceInfo = Theme.Body(size: 22).Colored(Palette.SoftInk).Aligned(Anchor.Left);
    private readonly Node tabs = new Node("Tabs").With(new Column());
    private readonly Dialog frame;

    public UITestGame()
    {
        m_LayoutMain.Rows(
            SwitchLine("show_log", m_ToggleShowLog),
            SwitchLine("show_fps", m_ToggleShowFPS),
            SwitchLine("all_features", m_ToggleEnableAllFeatures),
            SwitchLine("all_shop_items", m_ToggleEnableAllShopItems),
            Pair(Command("game_data", OnClickShowGameDataPanel), Command("ads", OnClickTestAd)),
            Pair(
                Command("notifications", OnClickShowLocalNotiPanel),
                Command("part_time", OnClickShowDebugPartTimePanel)
            ),
            m_DeviceInfo.Sized(FullWidth - 2 * Margin, 88),
            Pair(Command("hide", OnClickHideUITest, Tone.Pink), Command("exit", OnClickExitTestMode, Tone.Red))
        );
        // The height is 0 here because FitFrame sets it whenever a tab is shown. The dialog
        // receives BackToTheGame, which collapses the panel but does not hide the popup, so test
        // mode stays on.
        frame = m_PanelExpand
            .Dialog("Tester/title", FrameWidth, 0, BackToTheGame, Order)
            .Add(
                tabs.Docked(Anchor.Top, 0, -TopRoom)
                    .Add(
                        m_LayoutMain,
                        m_LayoutTestAds,
                        m_LayoutTestGameData,
                        m_LayoutTestLocalNoti,
                        m_LayoutDebugPartTime
                    ),
                m_BtnBack.At(Anchor.TopLeft, 18, -14).OnClick(OnClickShowMainPanel)
            );
        m_PanelCollapse
            .Named("BtnTestPanel")
            .Sized(76, 80)
            .At(282, -190)
            .Add(new Slab(Tone.Lilac, Box.Round, 8).Fill(), Theme.Icon("settings", 50).At(0, 4));
        // Both the popup and its dialog start hidden. Show reveals the popup, and Expand swaps the
        // button for the dialog.
        this.AsPopup(Order).Add(m_PanelCollapse, m_PanelExpand.Hidden()).Hidden();
    }

    /// <summary>
    /// Must run after the tabs have been switched and m_CurLayout is set, since both decide the
    /// result. For a column 500 high, the frame becomes TopRoom + 500 + 40.
    /// </summary>
    private void FitFrame()
    {
        // Without this, tabs.Height could still be that of the previous tab.
        tabs.RebuildLayout();
        frame
            .Sized(FrameWidth, TopRoom + tabs.Height + BottomRoom)
            .At(0, m_CurLayout == LayoutTest.TestAd ? BelowRectangleAd : 0);
    }
}
