/*
 * Builds the loading screen's tree once, in the constructor: a black panel, the picture panel over
 * it, then the message and the progress bar. The picture is a panel of its own, so AnimShow can
 * switch it off and leave the black one behind the text.
 */
namespace Scoopcast.Game;

public sealed partial class ScreenLoading
{
    private readonly Node m_Root = new("Root");
    private readonly Box m_PanelBlack = new(Palette.Ink);
    private readonly Node m_PanelLoadingImg = new("Picture");
    private readonly Label m_LbMsg = Theme.Title("Default/Loading...", 44);
    private readonly ProgressBar m_PrgBar = Theme.Bar(460, 44, Palette.Pink);
    private readonly AutoLoopAnim autoLoopAnim;
    private readonly SplashLoader m_SplashLoader;

    public ScreenLoading()
    {
        // The same rig goes to the loop animation, to the splash loader and into the picture
        // panel, so all three must keep sharing this one instance.
        var cone = new Rig("loading_cone") { RealTime = true };
        var drift = new LoopIconBG { m_MainColor = Color.White.WithAlpha(0.6f), m_ScrollSpeed = 0.3f };
        autoLoopAnim = new AutoLoopAnim
        {
            skeletonGraphic = cone,
            anim_start = "appear",
            anim_loop = "hop",
        };
        m_SplashLoader = new SplashLoader(m_PanelLoadingImg, cone);
        m_PanelLoadingImg
            .Fill()
            .Add(
                new Box(Palette.PinkTint).Fill(),
                new Picture("ui/notices/doodles").Fill().With(drift),
                new Picture("ui/notices/awning").Docked(Anchor.Top),
                new Picture("ui/notices/counter").Docked(Anchor.Bottom),
                cone.Sized(338, 520).Docked(Anchor.Bottom, 0, 340)
            );
        m_Root
            .Fill()
            .Solid()
            .With(autoLoopAnim, m_SplashLoader)
            .Add(
                m_PanelBlack.Fill(),
                m_PanelLoadingImg,
                m_LbMsg.Sized(520, 60).At(Anchor.Bottom, 0, 195),
                m_PrgBar.At(Anchor.Bottom, 0, 120)
            );
        // Only the inner root starts hidden; AnimShow and AnimHide switch that node and leave the
        // popup's own node alone.
        this.AsPopup(PopupOrder.Loading).Add(m_Root.Hidden());
    }
}
