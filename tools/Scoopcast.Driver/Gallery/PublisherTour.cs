/*
 * Photographs the consent form in two languages and the update popup in its optional and forced
 * forms. Consent gets its form from a launch setting, while Update calls ShowUpdate twice, each
 * time with a fresh publisher, device and game, because the popup comes straight after the splash.
 */
using System.Globalization;

namespace Scoopcast.Driver;

/// <summary>The consent form with its button in the settings, and the update popup in both of its forms.</summary>
public static class PublisherTour
{
    [Tour("publisher-consent")]
    public static void Consent(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Settings = { ["simulate_consent_required"] = true } });
        game.PassSplash();
        tour.Shot(game, "form");
        game.Click("BtnRefuse");
        game.StartToHome();

        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Wait(0.5f);
        tour.Shot(game, "settings-pt");
        game.Click("BtnPrivacy");
        game.Wait(0.5f);
        tour.Shot(game, "form-pt");
    }

    [Tour("publisher-update")]
    public static void Update(Tour tour)
    {
        ShowUpdate(tour, "optional", "f_core_popupUpdate_targetVersion_android", "en-GB");
        ShowUpdate(tour, "forced-pt", "f_core_popupUpdate_minVersion_android", "pt-BR");
    }

    private static void ShowUpdate(Tour tour, string shot, string versionKey, string culture)
    {
        // The key that carries 999, target or minimum version, decides between the optional and
        // the forced popup. Locals are disposed in reverse order, so the game ends before the
        // publisher that it uses.
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration((versionKey, "999")));
        var device = new LocalDevice { Culture = new CultureInfo(culture) };
        using var game = GameDriver.Launch(publisher.Options with { Prepare = app => app.Provide<IDevice>(device) });
        game.PassSplash();
        game.WaitFor<PopupUpdate>();
        tour.Shot(game, shot);
    }
}
