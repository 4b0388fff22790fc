/*
 * Takes pictures of signing in, in two languages, and of a bundle download in progress. Each tour
 * starts its own local server and a game that talks to it, then alternates moves with shots. The
 * server is declared first and so is disposed last, after the game that uses it.
 */
namespace Scoopcast.Driver;

/// <summary>Signing in to an account that has a game of its own, and a bundle on its way.</summary>
public static class AccountTour
{
    [Tour("sign-in")]
    public static void InEnglish(Tour tour) => SignIn(tour, "en");

    [Tour("sign-in-portuguese")]
    public static void InPortuguese(Tour tour) => SignIn(tour, "pt");

    [Tour("bundles")]
    public static void Bundles(Tour tour)
    {
        using var host = new LoopbackServer { Otherwise = new Reply(new byte[1000], Delivery: Delivery.Stalled) };
        using var game = GameDriver.Launch(new() { Settings = { ["endpoint_bundles"] = host.Url } });
        game.StartToHome();
        // Off while the server holds its reply back, so that the driver does not wait for a
        // download that cannot finish. It goes on again only after Release.
        game.WaitsForBackground = false;
        AssetBundleManager.getInstance().StartDownloadAsync();
        game.Step();
        // The picture is taken only once the request has reached the server.
        host.WaitForRequests(1);
        game.Wait(1);
        tour.Shot(game, "downloading");
        host.Release();
        game.WaitsForBackground = true;
    }

    private static void SignIn(Tour tour, string language)
    {
        using var server = GameServers.WithAnAccount();
        using var game = GameDriver.Launch(server.AsGameServer());
        game.StartAtLevel(3, gold: 900);
        game.OpenSettings();
        game.ChooseLanguage(language);
        Shot("settings");
        game.Click("BtnAccount");
        Shot("providers");
        game.Click("Btn_social");
        Shot("provider-window");
        game.EnterAccount("Mimi");
        game.WaitFor<PopupLinkFB>();
        Shot("two-games");
        game.Click("BtnKeepAccount");
        // The last picture has to wait for the whole flow to end, not just for the click.
        game.Until(() => !SignInFlow.IsRunning);
        Shot("signed-in");

        // Lets half a second pass before each picture.
        void Shot(string name) => tour.Shot(game, name, after: 0.5f);
    }
}
