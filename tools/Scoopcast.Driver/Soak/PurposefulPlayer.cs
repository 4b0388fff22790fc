namespace Scoopcast.Driver;

/// <summary>
/// Makes one small move at a time, chosen from what is on screen alone, so that it goes on from wherever it finds itself.
/// It plays the modes to their end, and finds its way through everything else by trying the buttons.
/// </summary>
internal sealed partial class PurposefulPlayer(GameDriver game, Hand hand)
{
    private static readonly string[] ModeButtons = ["BtnLive", "BtnSupermarket", "BtnPartTimeJob", "BtnPK"];

    private static readonly string[] WaysOn = ["BtnClose", "BtnOk", "BtnBack", "BtnDone", "BtnClaim", "Btn_start"];

    /// <summary>These give a mode up, which would hide that it cannot be finished.</summary>
    private static readonly string[] WaysOut = ["BtnExit", "BtnQuit", "Btn_leave", "Btn_home", "Btn_try_again"];

    public bool IsAtHome =>
        GameScene.IsHome && game.Find<MainHomePanel>() is not null && hand.Touchable<Button>().Any(IsLiveButton);

    /// <summary>Does nothing when there is nothing to touch.</summary>
    public bool Move() =>
        SitThroughAd() || LeaveHome() || Make() || Eat() || Shop() || Work() || Cheer() || Decline() || TryAButton();

    private static bool IsLiveButton(Button button) => button.Node.Name == ModeButtons[0];

    private bool SitThroughAd() => game.IsShowingAd() && hand.Sometimes(0.95) && !game.Sees("FullScreenAd/BtnClose");

    private bool LeaveHome()
    {
        if (!IsAtHome)
            return false;
        bool plays = hand.Sometimes(0.5);
        return hand.Click(
            hand.AnyOf(hand.Touchable<Button>().Where(button => ModeButtons.Contains(button.Node.Name) == plays))
        );
    }

    /// <summary>In a mode, the message box asks whether to give it up.</summary>
    private bool Decline() =>
        InGameManager.IS_PLAYING
        && game.Sees("PopupMessage/BtnClose")
        && (hand.Click("PopupMessage/BtnClose") || hand.Pause(0.2f));

    private bool TryAButton()
    {
        if (hand.Sometimes(0.1) && hand.Scroll(hand.AnyOf(hand.Touchable<ScrollView>()), hand.Upto(12) - 8))
            return true;
        var buttons = hand.Touchable<Button>().Where(button => !WaysOut.Contains(button.Node.Name)).ToList();
        return (
                hand.Sometimes(0.2)
                && hand.Click(hand.AnyOf(buttons.Where(button => WaysOn.Contains(button.Node.Name))))
            ) || hand.Click(hand.AnyOf(buttons));
    }
}
