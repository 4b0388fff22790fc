/*
 * Opens the hidden test panel with a gift code and pictures its pages, then shows the rating in a
 * second game. The code set at launch and the code redeemed must be the same one. The log and
 * frame rate switches are left on when the panel closes, so the last picture shows their overlays.
 */
namespace Scoopcast.Driver;

/// <summary>The hidden test panel with its overlays, and the rating.</summary>
public static class TesterTour
{
    [Tour("tester")]
    public static void Panels(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Settings = { ["tester_code"] = TesterMoves.Code } });
        game.StartToHome();
        game.OpenGiftCodeBox();
        Shot("gift-code");
        game.Redeem(TesterMoves.Code);
        Shot("welcome");
        game.Click("Enter Test UI");
        // Clicks nothing: Reach only waits until the switch stands still and can be touched, which
        // means that the panel is ready.
        game.Reach("Switch_show_log");
        Shot("main");
        foreach (string tab in (string[])["game_data", "notifications", "part_time"])
        {
            game.Click($"Btn_{tab}");
            // The tab "game_data" is clicked as Btn_game_data and pictured as "game-data".
            Shot(tab.Replace('_', '-'));
            game.Click("UITestGame/BtnBack");
        }

        game.Click("Switch_show_log");
        game.Click("Switch_show_fps");
        game.Click("Btn_ads");
        game.Click("Btn_show_mrec");
        Shot("ads");
        game.Click("Btn_hide_mrec");
        game.Click("Btn_debugger");
        Shot("ad-debugger");
        game.Click("AdReport/BtnClose");
        game.Click("UITestGame/BtnClose");
        Shot("overlays");

        void Shot(string subject) => tour.Shot(game, subject, after: 0.5f);
    }

    [Tour("rating")]
    public static void Rating(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Remote = { ["show_rate_btn"] = 1 } });
        game.StartToHome();
        game.OpenSettings();
        game.Wait(0.5f);
        tour.Shot(game, "settings");
        game.Click("Btn_rate_us");
        game.Click("Star_4");
        game.Wait(0.5f);
        tour.Shot(game, "four-stars");
    }
}
