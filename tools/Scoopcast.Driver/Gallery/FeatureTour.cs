/*
 * Shows home with a feature still locked, then with the features open at level 4, and then the
 * popup that announces each new one.
 */
namespace Scoopcast.Driver;

/// <summary>Home as its features open.</summary>
public static class FeatureTour
{
    [Tour("features")]
    public static void Features(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenFeature(GameFeature.PartTimeJob);
        game.Wait(0.5f);
        tour.Shot(game, "locked");

        game.Wait(2);
        game.StartAtLevel(4, gold: 1250);
        tour.Shot(game, "all-open");

        foreach (var feature in Enum.GetValues<GameFeature>().Where(GameFeaturesUtils.IsFeatureShowPopupUnlock))
        {
            PopupUnlockNewFeature.getInstance().Show(feature);
            game.Wait(0.82f);
            // One feature is enough to show the unlocking itself, 0.82 seconds in; the finished
            // popup follows 1.5 seconds later for each feature.
            if (feature == GameFeature.Supermarket)
                tour.Shot(game, "unlocking");
            game.Wait(1.5f);
            tour.Shot(game, $"new-{feature}");
            game.Click("BtnHome");
        }
    }
}
