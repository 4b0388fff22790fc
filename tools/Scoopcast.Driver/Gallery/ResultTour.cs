/*
 * Opens the result popups directly, without playing the lives, and pictures each before claiming
 * it. A show is entered only for its starter screenshot, which two of the popups are given.
 */
namespace Scoopcast.Driver;

/// <summary>The end of each kind of live.</summary>
public static class ResultTour
{
    [Tour("results")]
    public static void Results(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var show = game.SkipToShow();
        game.Step();
        var screen = show.starterScreenShot;
        show.HidePanel();

        // The flag is static, so it is turned off after this result is claimed; otherwise it would
        // still be set for the next.
        GameDataManager.PERFECT_TOPPING = true;
        PopupEndLiveIceCream.getInstance().Show(screen, null);
        Claim("ice-cream");
        GameDataManager.PERFECT_TOPPING = false;
        PopupEndLiveSupermarket.getInstance().Show(screen, true, null);
        Claim("supermarket");
        // Show carries only the outcome and the scores, so the rival is staged here, once for both
        // versus results.
        GameDataManager.getInstance().m_PKRivalData = new PKRivalData { name = "rival_name_2", skinName = "Witch" };
        PopupEndLivePK.getInstance().Show(true, 12840, 9310, null);
        Claim("versus-won");
        PopupEndLivePK.getInstance().Show(false, 7020, 9310, null);
        Claim("versus-lost");

        void Claim(string subject)
        {
            game.Wait(1.9f);
            tour.Shot(game, subject);
            game.ClaimResult();
            game.Wait(2);
        }
    }
}
