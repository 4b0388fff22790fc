/*
 * Pairs a small tappable card with a full-size group that covers the screen with the whole order.
 * Showing and hiding both go through Fade, which cancels the fade under way and shuts off input.
 * Only a finished show turns input on again, and only a finished hide takes the group out of view.
 */
namespace Scoopcast.Game;

/// <summary>The viewer's order while it is made: a small card in the corner, which opens the whole order when tapped.</summary>
public sealed class OrderCorner : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly FadeGroup m_RecommendCanvasGroup = new();
    private readonly RecommendIceCreamObject m_RecommendOBJ = new();
    private readonly RecommendIceCreamComplete m_RecommendIceCream = new() { m_CloseAutomatically = false };

    public OrderCorner() =>
        this.Fill()
            .Add(
                Theme
                    .Tappable(m_RecommendOBJ)
                    .Named("BtnOrder")
                    .At(Anchor.TopLeft, 88, -190)
                    .OnClick(OnClickShowRecommendIceCream),
                m_RecommendCanvasGroup
                    .Named("WholeOrder")
                    .Fill()
                    .Hidden()
                    .Add(
                        Theme.Dimmer().With(new Button().OnClick(OnClickHideRecommendIceCream)),
                        m_RecommendIceCream.At(0, 120),
                        Theme.CloseButton(OnClickHideRecommendIceCream).At(0, -100)
                    )
            );

    /// <summary>Closes the whole order at once.</summary>
    public void Reset()
    {
        // Hides without a fade and drops any running one, so the order does not linger into a new
        // round.
        m_RecommendCanvasGroup.Hidden().KillTweens();
        m_RecommendIceCream.HidePanelImmediate();
    }

    public void SetRecommend() => m_RecommendOBJ.SetRecommend();

    public void OnClickShowRecommendIceCream() => ShowRecommendIceCream();

    public void OnClickHideRecommendIceCream() => HideRecommendIceCream();

    public void ShowRecommendIceCream()
    {
        m_RecommendCanvasGroup.SetActive(true);
        m_RecommendIceCream.ShowPanel(complete: false);
        // Input waits for the end of the fade, so a tap during those 0.5 seconds cannot reach the
        // dimmer or the close button.
        Fade(0, 1).OnComplete(() => m_RecommendCanvasGroup.Interactive = true);
    }

    public void HideRecommendIceCream()
    {
        m_RecommendIceCream.HidePanel();
        Fade(1, 0).OnComplete(() => m_RecommendCanvasGroup.Hidden());
    }

    private Tween Fade(float from, float to)
    {
        // The old fade has to go first: a hide still running would otherwise compete for the alpha
        // and could conceal a group that has just been shown again.
        m_RecommendCanvasGroup.KillTweens();
        (m_RecommendCanvasGroup.Alpha, m_RecommendCanvasGroup.Interactive) = (from, false);
        return m_RecommendCanvasGroup.TweenAlpha(to, FadeSeconds);
    }
}
