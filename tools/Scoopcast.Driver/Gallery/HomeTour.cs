/*
 * Pictures the splash screen, home, the settings and the language list, and in a second game the
 * notice shown without a connection. The first tour carries the language change back to home, so
 * its later pictures are in Portuguese.
 */
namespace Scoopcast.Driver;

/// <summary>Start-up, home and the settings.</summary>
public static class HomeTour
{
    [Tour("start")]
    public static void Start(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.Wait(0.3f);
        tour.Shot(game, "splash");
        game.StartToHome();
        tour.Shot(game, "home");

        game.OpenSettings();
        game.Click("SwitchVibration");
        game.Wait(0.5f);
        tour.Shot(game, "settings");
        game.Click("BtnLanguage");
        game.Wait(0.5f);
        tour.Shot(game, "language");
        game.Click("Language_pt");
        game.Wait(0.5f);
        tour.Shot(game, "settings-in-portuguese");
        // The first Back leaves the settings; the second, pressed at home, brings up the question
        // whether to quit.
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        tour.Shot(game, "home-in-portuguese");
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        tour.Shot(game, "quit");
    }

    [Tour("offline")]
    public static void Offline(Tour tour)
    {
        // The game is offline from launch, so the tour waits for the popup and does not try to
        // reach home.
        using var game = GameDriver.Launch(new DriverOptions { Settings = { ["simulate_offline"] = true } });
        game.WaitFor<PopupNoInternet>();
        game.Wait(0.5f);
        tour.Shot(game, "no-internet");
    }
}
