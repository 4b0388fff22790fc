/*
 * Pictures the live stream from the ringing screen to the result. Begin and Portuguese follow the
 * normal path, Orders builds the finished-order cards straight from session data, and Show leads
 * the viewer's host through her moods in one playthrough. The moods build on each other, since
 * teasing, the cup that was fed last and the time since then all come before the next picture.
 * Waits must therefore be changed with care.
 */
namespace Scoopcast.Driver;

/// <summary>The begin-live screen, the order cards, and the cup show with each of her moods.</summary>
public static class LiveTour
{
    [Tour("live-begin")]
    public static void Begin(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.GoLive();
        // The screen is still ringing at 2.1 seconds; the order is pictured at 4.7 seconds in all.
        game.Wait(2.1f);
        tour.Shot(game, "ringing");
        game.Wait(2.6f);
        tour.Shot(game, "order");
    }

    [Tour("live-orders")]
    public static void Orders(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var session = GameDataManager.getInstance();
        var items = GameResourceManager.getInstance();
        var sheet = game.Show(new Box(Palette.Mint).AsPopup());
        // The ice cream card reads the session's recommendation, so this comes before ShowPanel.
        // The supermarket card gets its data by hand below, with the first product in the
        // database.
        session.GenerateRecommendData();
        sheet.Node.AddChild(new RecommendIceCreamComplete().At(0, 200)).ShowPanel(complete: false);
        session.m_RecommendSMData = new()
        {
            have_order = true,
            item_recommend = items.SMDatabase.Keys.First(),
            avatar = items.GetRandomAvatar(),
        };
        sheet.Node.AddChild(new RecommendSupermarketObject().At(0, -200)).ShowPanel(complete: true);
        game.Wait(0.9f);
        tour.Shot(game, "cards");
    }

    [Tour("live-show")]
    public static void Show(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var show = game.SkipToShow();
        game.Wait(1.6f);
        tour.Shot(game, "start");
        game.Wait(1.8f);
        tour.Shot(game, "order-met");

        game.Wait(3.4f);
        game.TakeSpoonful(1);
        // A point set off from the corner of the eating area, so that the spoon comes near her
        // mouth without feeding her.
        var besideHerCheek = show.m_EatRect.Position + new Vector2(100, -40);
        game.MoveTo(besideHerCheek, 0.3f);
        game.Wait(0.4f);
        tour.Shot(game, "open-mouth");
        // One tease brings the crying face and two more the angry one. The spoonful is held
        // throughout, until Release.
        Tease(game, besideHerCheek);
        tour.Shot(game, "cry");
        Tease(game, besideHerCheek);
        Tease(game, besideHerCheek);
        tour.Shot(game, "angry");
        game.Release();

        // Cup 1 is fed twice, with a picture of chewing and one of love after the first spoonful
        // and the freezing face after the second. Cup 0 follows once she is hungry.
        Feed(tour, game, cup: 1, after: 0.3f, "chewing");
        game.Wait(2.4f);
        tour.Shot(game, "love");
        Feed(tour, game, cup: 1, after: 2.7f, "freezy");
        // Waits on the flag and not for a fixed time, then leaves 2.5 seconds for the hungry face
        // to show.
        game.Until(() => show.m_IsHungry);
        game.Wait(2.5f);
        tour.Shot(game, "hungry");
        game.Click("ChatInput");
        game.Type("Best. Sundae. Ever.");
        game.Click("Btn_send");
        Feed(tour, game, cup: 0, after: 2.7f, "happy");

        game.Click("Btn_camera");
        game.Wait(1.2f);
        tour.Shot(game, "photo");
        game.Click("BtnSnapshot");
        game.Wait(1);
        tour.Shot(game, "share");
        // Sharing is cancelled here so that the show can go on to the last bite; the Portuguese
        // tour goes through with it.
        game.Click("Btn_share_cancel");
        game.EatIt();
        game.Wait(1);
        tour.Shot(game, "all-eaten");
        game.Wait(4);
        tour.Shot(game, "result");
    }

    [Tour("live-portuguese")]
    public static void Portuguese(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Seed = 4 });
        game.StartToHome();
        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Click("PopupSettings/BtnClose");
        game.SkipToShow();
        game.Wait(2.9f);
        tour.Shot(game, "order-met");
        game.Wait(4);
        game.Click("Btn_camera");
        game.Click("BtnSnapshot");
        game.Click("LayoutShareImage/Btn_share");
        game.Wait(1);
        tour.Shot(game, "shared");
    }

    /// <summary>
    /// Goes to the given point, moves 90 across from it and pauses. Calling it again brings the
    /// spoon back first, so that each call is a fresh approach and retreat.
    /// </summary>
    private static void Tease(GameDriver game, Vector2 nearHerMouth)
    {
        game.MoveTo(nearHerMouth, 0.1f);
        game.MoveTo(nearHerMouth + new Vector2(90, -20), 0.1f);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The wait is counted from the end of FeedSpoonful, and picks which part of her reaction is
    /// caught.
    /// </summary>
    private static void Feed(Tour tour, GameDriver game, int cup, float after, string subject)
    {
        game.FeedSpoonful(cup);
        game.Wait(after);
        tour.Shot(game, subject);
    }
}
