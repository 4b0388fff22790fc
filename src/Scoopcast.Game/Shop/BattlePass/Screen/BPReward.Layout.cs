/*
 * Builds the cell's nodes once, in the constructor, and leaves them without a reward. The signs
 * under "State" share one spot, so they rely on UpdateUI to switch on the one that fits. Taps on
 * the button go to Press, which reads the same signs.
 */
namespace Scoopcast.Game;

// The reward stands on its shelf, and the button on the shelf's edge says what can be done with it.
public sealed partial class BPReward
{
    private readonly ItemReward itemReward = new();
    private readonly Picture imgBtn = new Picture().Sized(132, 56);
    private readonly FadeGroup buttonGreying = new();
    private readonly Label txtClaim = Theme.Title("Common/claim_reward", 26);
    private readonly Picture objClaim = Theme.Icon("check", 42).Named("Claimed");
    private readonly Picture objLock = Theme.Icon("lock", 36).Named("Lock");
    private readonly Node objAd = new("Again");
    private readonly Node m_AdObj = Theme.Amount("ad", Theme.Title("BattlePass/again", 22));
    private readonly Label m_SkipAdText = Theme.Title(size: 24);
    /// <summary>
    /// Made in the constructor, because a field initializer can't refer to m_SkipAdText, another
    /// instance field.
    /// </summary>
    private readonly Node m_SkipAdsObj;
    private readonly Picture notiClaim = Theme.Notice().Named("NoticeClaim");
    private readonly Picture notiReclaim = Theme.Icon("sparkle", 42).Named("NoticeAgain");

    public BPReward()
    {
        m_SkipAdsObj = Theme.Amount("ad_token", m_SkipAdText);
        var look = new Node("BtnReward")
            .Sized(136, 184)
            .Add(
                itemReward.At(0, 28).Add(notiClaim, notiReclaim.At(Anchor.TopRight, -8, -8)),
                imgBtn.With(buttonGreying).At(0, -62),
                new Node("State")
                    .At(0, -59)
                    .Add(txtClaim.Snug(108), objClaim, objLock, objAd.Add(m_AdObj, m_SkipAdsObj))
            );
        var button = Theme.Tappable(look).OnClick(Press);
        // The reward handles its own clicks, so it passes them to the button; a tap on the picture
        // then ends in Press like any other.
        itemReward.OnClickAction = _ => button.Click();
        this.Sized(look.Width, look.Height).Add(button);
    }
}
