namespace Scoopcast.Game;

public abstract partial class EndLivePopup<T>
{
    /// <summary>Numbers start to run once the pieces have landed.</summary>
    protected const float CountDelay = 0.45f;

    // Over every mode, but under the header, to which the gold flies.
    private const int UnderHeader = -10;

    private readonly Label goldEarned = Theme.Body(size: 38);
    private readonly Label expEarned = Theme.Body(size: 38);
    private readonly CandyButton m_BtnClaimFree = Theme.Button("Common/claim_reward", width: 380, height: 88);
    private readonly CandyButton m_BtnClaimAd = ButtonRewardedVideo.Create("Common/claim_reward", 440, 100);
    private readonly Label thanks = Theme.Title("Gameplay/end_live_thanks", 44).Colored(Palette.Lemon);

    /// <summary>The gold that the free claim pays.</summary>
    public Label m_NormalGoldTxt { get; } = Theme.Title(size: 36).Snug(104);

    /// <summary>The gold on the ad button. Its width is fixed, so that the button keeps still while the number changes.</summary>
    protected Label AdGoldLabel { get; } = Theme.Title(size: 42).Sized(104, 52);

    /// <summary>Tells that the gold includes the bonus for a perfect topping.</summary>
    protected Node PerfectTag { get; } =
        Theme
            .Pill(210, 42, Palette.Alert)
            .Add(Theme.Title("Gameplay/end_live_perfect", 22).Fill(new Insets(14, 2)))
            .Hidden()
            .Node;

    /// <param name="scene">Fills the view behind the board, and tells how the live went above it.</param>
    /// <param name="offer">Goes on the board, between the reward and the buttons.</param>
    protected void Lay(IElement scene, IElement offer)
    {
        var board = Theme
            .Panel(584, 456)
            .At(0, -322)
            .PopsIn(0.15f)
            .Add(
                Theme.Counter("gold", goldEarned, 220, 60).At(-116, 168),
                Theme.Counter("exp", expEarned, 190, 60).At(146, 168),
                PerfectTag.At(-112, 220).Rotated(4).PopsIn(1),
                offer.At(0, 62),
                WithGold(m_BtnClaimAd, AdGoldLabel).Named("BtnClaimAd").At(0, -50).OnClick(OnClickDoneMultiplier),
                WithGold(m_BtnClaimFree, m_NormalGoldTxt).Named("BtnClaimFree").At(0, -152).OnClick(OnClickDone),
                thanks.Sized(500, 130).At(0, -96).PopsIn().Hidden()
            );
        // Over the middle of the button, the token count would cover the offer.
        m_BtnClaimAd.Node.Get<ButtonRewardedVideo>()?.m_SkipAdsTokenPanel.At(Anchor.TopRight, -16, -12);
        this.AsPopup(PopupOrder.UIHeader, UnderHeader).Solid().Add(scene.Fill(), board);
    }

    private static string Gain(int amount) => "+" + DBHelper.Text(amount);

    private static CandyButton WithGold(CandyButton button, Label gold)
    {
        const float AmountWidth = 160;
        button.Caption.MaxWidth -= AmountWidth;
        button.Caption.Node.Parent?.Add(Theme.Icon("gold", 48), gold);
        return button;
    }

    private void ShowReward(Claim claim)
    {
        m_NormalGoldTxt.Text = DBHelper.Text(claim.Gold);
        goldEarned.CountUp(claim.Gold, Gain, CountDelay);
        expEarned.CountUp(claim.Exp, Gain, CountDelay);
    }

    private void ShowGranted(Claim claim)
    {
        goldEarned.KillTweens(complete: true);
        goldEarned.Text = Gain(claim.Gold);
    }

    private void ShowButtons(bool shown)
    {
        m_BtnClaimFree.SetActive(shown);
        m_BtnClaimAd.SetActive(shown);
        thanks.SetActive(!shown);
    }
}
