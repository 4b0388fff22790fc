namespace Scoopcast.Game;

/// <summary>
/// Gives a button that plays a rewarded video its look: ready, not ready, or paid with a skip-ads token. What a click
/// does is up to the screen.
/// </summary>
public sealed class ButtonRewardedVideo : Component
{
    private const float CounterWidth = 104;

    private readonly Slab m_ImgCurrent;
    private readonly Tone m_SpriteBtnActive;

    private ButtonRewardedVideo(CandyButton button)
    {
        (m_ImgCurrent, m_SpriteBtnActive, m_AdPanel) = (button.Body, button.Tone, button.Icon.Node);
        m_SkipAdsTokenPanel = TokenPanel(button.Node.Width).Named("Tokens").Hidden();
        button.Face.Add(m_SkipAdsTokenPanel);
    }

    /// <summary>Whether a token may pay for this button; pass the same to the request.</summary>
    public bool m_AllowUseSkipAds { get; init; } = true;

    public Node m_AdPanel { get; }
    public Node m_SkipAdsTokenPanel { get; }
    public Label m_NumTokenText { get; } = Theme.Body(size: 22);

    private static Tone m_SpriteBtnInActive => new(Color.Rgb(0xd3dce2), Color.Rgb(0xa3b1bb));
    private static Tone m_SpriteBtnSkipAds => Tone.Lilac;

    /// <summary>A sky-blue button with the ad mark. Its token count stands about 30 units over its top edge.</summary>
    public static CandyButton Create(string? term, float width = 260, float height = 92, bool allowUseSkipAds = true)
    {
        var button = Theme.Button(term, Tone.Sky, width, height, "ad");
        return button.With(new ButtonRewardedVideo(button) { m_AllowUseSkipAds = allowUseSkipAds });
    }

    public void UpdateUI()
    {
        bool token = m_AllowUseSkipAds && QLAdUtils.CheckCanUseSkipAdsToken();
        (m_AdPanel.Active, m_SkipAdsTokenPanel.Active) = (!token, token);
        if (!token)
        {
            m_ImgCurrent.Tone = AdMediationMgr.IsRewardedVideoReady() ? m_SpriteBtnActive : m_SpriteBtnInActive;
            return;
        }
        m_ImgCurrent.Tone = m_SpriteBtnSkipAds;
        bool unlimited = QLAdUtils.CheckRemoveAds_RewardedVideo();
        m_NumTokenText.Text = $"{(unlimited ? Constants.INFINITY_SYNTAX : QLAdUtils.GetSkipAdsToken())}/1";
    }

    public void OnRewardedVideoStateChange() => UpdateUI();

    protected override void OnEnabled()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationKey.OnRewardedVideoStateChange);
        UpdateUI();
    }

    protected override void OnFirstFrame() => UpdateUI();

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, NotificationKey.OnRewardedVideoStateChange);

    /// <summary>A button too narrow for the counter wears the token in place of the ad mark, under a small count.</summary>
    private Node TokenPanel(float width) =>
        width >= CounterWidth
            ? Theme.Counter("ad_token", m_NumTokenText, CounterWidth, 38).At(Anchor.Top, 0, 8).Node
            : new Node("Small")
                .Fill()
                .Add(
                    Theme.Icon("ad_token", width * 0.62f),
                    Theme.Card(width, 30).At(Anchor.Top, 0, 10).Add(m_NumTokenText.Snug(width - 10))
                );
}
