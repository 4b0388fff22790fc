/*
 * Builds the result panel with a success group and a failure group lying over each other in one
 * dialog, of which Show activates one. The home and try again buttons sit outside both groups, so
 * they are there for either result. Several nodes are kept as fields because the pay show animates
 * them or reads their positions, and because gold flies to and from the coins. Text that depends
 * on the session is filled in later by Show and ShowPay.
 */
namespace Scoopcast.Game;

public sealed partial class PJDoneController
{
    private const float GroupScale = 0.4f;
    /// <summary>
    /// The two groups end up 264 apart, which leaves 14 between their windows of 250.
    /// </summary>
    private const float GroupSpread = 132;
    private const float GroupY = 150;

    private readonly Dialog panel;
    private readonly Node successHolder = new("Success");
    private readonly Node failHolder = new("Failure");
    private readonly Node normalCusomerHolder = new("NormalCustomers");
    /// <summary>
    /// An empty marker. ShowPay slides the normal customers here from the middle, to make room for
    /// the VIPs on the other side.
    /// </summary>
    private readonly Node normalCustomerMove = new("NormalCustomersAside");
    private readonly Node vipCustomerHolder = new("VipCustomers");
    private readonly Picture normalCustomerIcon = Theme.Icon("customer", 60);
    private readonly Picture vipCustomerIcon = Theme.Icon("crown", 60);
    private readonly Label txtNormalCustomer = Theme.Body(size: 34);
    private readonly Label txtVIPCustomer = Theme.Body(size: 34);
    private readonly Label txtSuccess = Theme.Title("PartTimeJob/well_done", 52).Colored(Palette.Lemon);
    private readonly Label txtReward = Theme.Body("PartTimeJob/your_pay", 30);
    private readonly Label txtNormalReward = Theme.Title();
    private readonly Label txtBonusReward = Theme.Title();
    private readonly Label txtMoney = Theme.Body(size: 30);
    /// <summary>
    /// An empty marker for the place where the bonus text starts to fly.
    /// </summary>
    private readonly Node goldFlyPos = new("GoldFly");
    private readonly CandyButton buttonClaimNormal = Theme.Button("Common/claim", width: 470, height: 100);
    /// <summary>
    /// Has no caption yet; ShowPay writes it through txtClaimX2 just before the button appears.
    /// </summary>
    private readonly CandyButton buttonClaimBonus = ButtonRewardedVideo.Create(null, 470, 100).Named("Btn_claim_x2");
    /// <summary>
    /// Both coins are the starting points for claimed gold in OnUpdateMoney, so each has to stay
    /// with its own button.
    /// </summary>
    private readonly Picture goldInNormalReward = Theme.Icon("gold", 52);
    private readonly Picture goldInBonusReward = Theme.Icon("gold", 52);
    private readonly Rig failAnimation = new("burnt_dish");

    public PJDoneController()
    {
        // No close action is given, so the player leaves by one of the panel's buttons and the
        // owner always hears which.
        panel = this.Dialog("PartTimeJob/result_title", 570, 900, close: null, PopupOrder.FullScreen).At(0, -40);
        panel.Add(
            successHolder.Add(
                Celebration.Rays(500).At(0, GroupY),
                txtSuccess.Sized(480, 70).At(0, 346),
                Group(normalCusomerHolder, "Builder", isVip: false, normalCustomerIcon, txtNormalCustomer)
                    .At(0, GroupY),
                normalCustomerMove.At(-GroupSpread, GroupY),
                Group(vipCustomerHolder, "Painter", isVip: true, vipCustomerIcon, txtVIPCustomer)
                    .At(GroupSpread, GroupY),
                txtReward.Sized(460, 44).At(0, -36),
                WithAmount(buttonClaimNormal, goldInNormalReward, txtNormalReward)
                    .At(0, -110)
                    .OnClick(OnClickClaimNormalReward),
                WithAmount(buttonClaimBonus, goldInBonusReward, txtBonusReward)
                    .At(0, -232)
                    .OnClick(OnClickClaimBonusReward),
                Theme.Body("PartTimeJob/claim_first", 20).Colored(Palette.SoftInk).Sized(500, 28).At(0, -310),
                goldFlyPos.At(170, -100)
            ),
            failHolder.Add(
                failAnimation.Scaled(1.3f).At(0, 140),
                Theme.Title("PartTimeJob/no_pay_title", 48).Sized(480, 70).At(0, -120),
                Theme.Body("PartTimeJob/no_pay_message", 28).Sized(460, 90).At(0, -210)
            ),
            Theme.IconButton("home", size: 68).At(-142, -366).OnClick(OnClickHome),
            Theme.Button("PartTimeJob/try_again", Tone.Lilac, 270, 72, "refresh").At(42, -366).OnClick(OnClickTryAgain)
        );

        // The header is hidden, so this stands where its coin would, for the flying gold to land on.
        this.Add(Theme.Counter("gold", txtMoney, 176, 52).Docked(Anchor.TopLeft, 34, -20));
        // Centred on the same point as the rays, and part of the success group so that a failure
        // hides it too.
        successHolder.Add(Celebration.Twinkles(500, 300).At(0, GroupY));
    }

    private Label txtClaimX2 => buttonClaimBonus.Caption;

    /// <summary>
    /// Where the served customers' icons fly while their wages count up; Initialize registers it.
    /// </summary>
    private IElement normalRewardTransform => goldInNormalReward;

    /// <summary>
    /// Puts the window and the count into the one holder, so that StampIn can scale and turn them
    /// together, and returns the holder for placing.
    /// </summary>
    private static Node Group(Node holder, string skin, bool isVip, Picture icon, Label count) =>
        holder.Add(
            new PJShopWindow(
                250,
                270,
                PJCustomerLooks.Extra(skin, GroupScale, PJCustomerController.HAPPY_ANIMATION, isVip)
            ).At(0, 14),
            Theme.Pill(130, 54).At(0, -122).Add(count.Fill(new Insets(44, 4, 14, 4)), icon.At(Anchor.Left, 12, 0))
        );

    private static CandyButton WithAmount(CandyButton button, Picture coin, Label amount)
    {
        // Keeps a long translation from crowding out the pay: 190 for the caption, 6 for the gap,
        // 52 for the coin and 130 for the amount make 378 of the button's 470.
        button.Caption.MaxWidth = 190;
        // The additions go beside the caption, into its parent, so that they are laid out after it
        // in the button.
        button.Caption.Node.Parent?.Add(new Node("Gap").Sized(6), coin, amount.Snug(130));
        return button;
    }
}
