/*
 * Plays two versus matches and pictures their stages, one cheered to a win and one in Portuguese
 * that is lost. No step sets the outcome, which follows from how long and how fast the driver
 * cheers, so changing those numbers can make a picture's name untrue. Both matches end in Finish.
 */
namespace Scoopcast.Driver;

/// <summary>A versus match that is won, and one in Portuguese that is lost.</summary>
public static class VersusTour
{
    [Tour("versus")]
    public static void Won(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4, gold: 850);
        game.OpenVersus();
        game.StockRockets();
        game.Wait(0.8f);
        tour.Shot(game, "rival");
        game.AcceptRival();
        game.Wait(1);
        tour.Shot(game, "making");
        game.MakePlainCup();
        game.Wait(1.6f);
        tour.Shot(game, "made");
        game.WaitFor<PKVSScreen>();
        game.Wait(2);
        tour.Shot(game, "intro");
        game.Wait(3.3f);
        tour.Shot(game, "ready");

        var match = game.WaitForMatch();
        game.Wait(0.6f);
        tour.Shot(game, "first-cheer");
        game.Cheer(5);
        tour.Shot(game, "cheering");
        game.FireRocket();
        game.Cheer(0.6f);
        tour.Shot(game, "rocket");
        // Cheers in steps of 0.2 seconds until the player's own character is back at None, so no
        // fixed length is assumed for the cup.
        while (match.m_MyChar.m_CharacterState != PKCharacterState.None)
            game.Cheer(0.2f);
        game.Cheer(0.15f);
        tour.Shot(game, "cup-finished");
        game.CheerToTheEnd();
        game.Wait(0.6f);
        tour.Shot(game, "time-up");
        Finish(tour, game, "won");
    }

    [Tour("versus-portuguese")]
    public static void Lost(Tour tour)
    {
        // The fixed seed makes chance fall the same way in each run, which the loss relies on.
        using var game = GameDriver.Launch(new() { Seed = 7 });
        game.StartAtLevel(4);
        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Click("PopupSettings/BtnClose");
        game.OpenVersus();
        game.Wait(1);
        tour.Shot(game, "rival");
        game.SkipToIntro();
        game.Wait(0.75f);
        tour.Shot(game, "intro");
        game.Cheer(12.2f, cheersASecond: 1);
        tour.Shot(game, "behind");
        game.Click("BtnExit");
        game.Wait(0.6f);
        tour.Shot(game, "quit");
        // Plays the match out with no cheers, so the player adds nothing more after the quit
        // picture.
        game.CheerToTheEnd(cheersASecond: 0);
        game.Wait(0.6f);
        Finish(tour, game, "lost");
    }

    private static void Finish(Tour tour, GameDriver game, string outcome)
    {
        // Both callers have already waited 0.6 seconds, so the outcome is pictured 2.9 and the
        // result 5.9 seconds after the match.
        game.Wait(2.3f);
        tour.Shot(game, outcome);
        game.Wait(3);
        tour.Shot(game, "result");
    }
}
