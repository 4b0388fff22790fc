/*
 * Trades a watched ad for a few buffs. A tap puts up the loading popup and asks for the ad; the
 * answer arrives in OnAdAnswered, which adds to the saved stock only for a reward. The constructor
 * writes no numbers, so UpdateUI has to be called before the panel reads right.
 */
namespace Scoopcast.Game;

/// <summary>Shows a buff's stock before the match, and refills it for a rewarded ad.</summary>
public sealed class PKBuffPurchase : Component
{
    private readonly PKBuffType buffType;
    private readonly BuffToken token = new();
    private readonly CandyButton refill = ButtonRewardedVideo.Create(null, 150, 84);

    public PKBuffPurchase(PKBuffType type)
    {
        buffType = type;
        this.Add(
            Theme
                .Well(556, 170, Palette.GoldTint)
                .Add(
                    token.At(Anchor.Left, 80, 2),
                    Theme.Body("PK/rocket", 32).Colored(Palette.Accent).Aligned(Anchor.Left).Sized(208, 40).At(-8, 46),
                    Theme.Body("PK/rocket_about", 22).Aligned(Anchor.TopLeft).Sized(208, 88).At(-8, -22),
                    refill.Named("BtnBuyBuff").At(Anchor.Right, -90, -4).OnClick(OnClickPurchaseBuff)
                )
        );
    }

    public Label m_CurrentBuffNum => token.Count;

    private static int Amount => MyFirebase.GetRemoteConfigInt("purchase_pk_buff_amount", 3);

    public void UpdateUI()
    {
        m_CurrentBuffNum.Text = $"{PKBuffStock.Of(buffType)}";
        refill.Caption.Text = $"+{Amount}";
    }

    public void OnClickPurchaseBuff()
    {
        PopupLoading.Show("Loading");
        QLAdUtils.ShowRewardedVideo($"purchase_pk_buff_{buffType}", OnAdAnswered);
    }

    private void OnAdAnswered(bool rewarded)
    {
        // Comes before the check, since an ad without a reward must take the popup down too.
        PopupLoading.Hide();
        if (!rewarded)
            return;
        PKBuffStock.Change(buffType, Amount);
        UpdateUI();
        // Finishes a punch still under way, so that the next one does not start from a swollen
        // token.
        token.KillTweens(complete: true);
        token.TweenPunch(0.3f, 0.5f);
        SoundConfig.getInstance().PlaySoundClaimReward();
    }
}
