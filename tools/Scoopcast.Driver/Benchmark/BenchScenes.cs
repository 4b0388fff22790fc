/*
 * Lists the scenes that the benchmark can measure, each as a pair of actions on a running game.
 * Bench opens the game, runs Arrive, clears the frames recorded so far and then runs Play, so only
 * the frames of Play enter the median. The slowest frame of Arrive is reported separately. Work
 * that should not weigh on the figures therefore belongs in Arrive.
 */
namespace Scoopcast.Driver;

/// <param name="Arrive">The way from home to the scene.</param>
/// <param name="Play">The frames that count.</param>
/// <param name="IsBare">The scene starts from an empty view instead of from home.</param>
internal sealed record BenchScene(string Name, Action<GameDriver> Arrive, Action<GameDriver> Play, bool IsBare = false);

/// <summary>What the benchmark plays.</summary>
internal static class BenchScenes
{
    private const float Seconds = 10;
    private const int EveryFeatureLevel = 5;
    private const int FloorPictures = 200;

    /// <summary>
    /// The names serve as filters: Bench runs the scenes whose name contains the given words, while
    /// "costs" needs exactly one exact match.
    /// </summary>
    public static IEnumerable<BenchScene> All =>
        [
            new("floor", Floor, game => game.Wait(Seconds), IsBare: true),
            new("home", game => game.Wait(Seconds), game => game.Wait(Seconds)),
            new("scoop", ToScooping, game => Cup.creamIndexs.ToList().ForEach(game.Scoop)),
            new("cup_show", ToShow, game => game.EatIt()),
            new("versus", ToMatch, game => game.CheerToTheEnd()),
            new("supermarket", ToSupermarket, WalkTheAisles),
            new("shop", ToShop, Browse),
        ];

    private static IceCreamCreationModel Cup => CupMoves.PlainCup;

    /// <summary>The least that a game could draw, as the yardstick for this machine.</summary>
    private static void Floor(GameDriver game)
    {
        game.Show(Theme.Backdrop("stand/walls/sweet_shop"));
        // Ten stars to a row, 64 apart, with rows 56 apart. Integer division gives the row: star
        // 13 lands at x = 32 + 3 * 64 = 224 and y = 36 + 1 * 56 = 92. The 200 stars make 20 rows,
        // the last at y = 1100.
        for (int i = 0; i < FloorPictures; i++)
        {
            var star = Theme.Icon("star", 64).At(Anchor.BottomLeft, 32 + i % 10 * 64, 36 + i / 10 * 56);
            game.Show(star).TweenRotation(360, 2).Eased(Ease.Linear).Loop();
        }
        // The first second of drawing still belongs to Arrive, so the first frames with the new
        // pictures stay out of the median.
        game.Wait(1);
    }

    private static void ToScooping(GameDriver game)
    {
        game.GoLive();
        game.TakeOrder();
        // Chooses the same creams that Play scoops afterwards, so both must keep reading them from
        // Cup.
        game.ChooseItems(Cup.creamIndexs);
        game.Blend();
        game.ChooseItems(Cup.cupIndex);
    }

    private static void ToShow(GameDriver game)
    {
        game.GoLive();
        game.TakeOrder();
        game.MakePlainCup();
        game.WaitFor<LiveShow>();
    }

    private static void ToMatch(GameDriver game)
    {
        game.StartAtLevel(EveryFeatureLevel);
        game.OpenVersus();
        game.SkipToIntro();
        game.WaitForMatch();
    }

    private static void ToShop(GameDriver game)
    {
        game.StartAtLevel(EveryFeatureLevel);
        game.OpenShop();
    }

    private static void Browse(GameDriver game)
    {
        // The notches add up to zero: 32 one way in four turns, then 32 back in two.
        foreach (int notches in new[] { -8, -8, -8, -8, 16, 16 })
        {
            game.Wheel(Screen.Size / 2, notches);
            game.Wait(1.5f);
        }
    }

    private static void ToSupermarket(GameDriver game)
    {
        game.StartAtLevel(EveryFeatureLevel);
        game.EnterSupermarket();
    }

    private static void WalkTheAisles(GameDriver game)
    {
        // Goes back and forth between the same two sections, so the second round repeats the walks
        // of the first.
        foreach (int section in new[] { 5, 0, 5, 0 })
            game.WalkTo(section);
    }
}
