/*
 * Plays every mode through the interface from level 4 and then compares the saved counts with the
 * logged match events. AssertCounted restarts the game before it reads, so each test also checks
 * that the counts were saved and that closing the window ends a play still running.
 */
namespace Scoopcast.Game.Tests;

/// <summary>Each mode, played from home, moves the counts of games started, won and lost exactly once.</summary>
public sealed class PlayCountTests : IDisposable
{
    /// <summary>
    /// Only the two match events are allowed, because AssertCounted compares the entire log.
    /// Interstitials are off so that none gets in the way of the clicks.
    /// </summary>
    private readonly GameDriver game = GameDriver.Launch(
        new()
        {
            Remote =
            {
                ["enable_event_tracking"] = "match_start,match_end",
                ["enable_interstitial"] = 0,
                ["pj_total_customer_serve_require"] = 1,
            },
        }
    );

    /// <summary>
    /// The test framework builds a new instance for each case, so each one starts from its own game
    /// and counts.
    /// </summary>
    public PlayCountTests() => game.StartAtLevel(4, gold: 500);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALiveIsWon()
    {
        game.SkipToShow();
        game.EatIt();
        game.ClaimResult();

        AssertCounted(GameMode.MakeIceCream, started: 1, won: 1);
    }

    [Fact]
    public void ASupermarketMealIsWon()
    {
        game.EnterSupermarket();
        foreach (string food in (string[])["donut", "cookie", "pretzel"])
            game.TakeItem(food);
        game.CheckOut();
        game.EatMeal();
        game.ClaimResult();

        AssertCounted(GameMode.SuperMarket, started: 1, won: 1);
    }

    [Fact]
    public void AShiftIsWonAndTryingAgainStartsAnother()
    {
        game.OpenJob();
        game.StartShift();
        game.FinishShift();
        game.Click("Btn_try_again");
        game.StartShift();
        game.QuitShift();

        // The shift that was quit is counted as started but neither won nor lost.
        AssertCounted(GameMode.PartTimeJob, started: 2, won: 1);
    }

    /// <summary>
    /// Eight cheers a second win the match; none at all lose it.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 0)]
    [InlineData(0, 0, 1)]
    public void AMatchIsWonOrLost(float cheersASecond, int won, int lost)
    {
        game.OpenVersus();
        game.SkipToIntro();
        game.CheerToTheEnd(cheersASecond);
        game.ClaimResult();

        AssertCounted(GameMode.PK, started: 1, won, lost);
    }

    [Theory]
    [InlineData("BtnLive", GameMode.MakeIceCream)]
    [InlineData("BtnSupermarket", GameMode.SuperMarket)]
    [InlineData("BtnPartTimeJob", GameMode.PartTimeJob)]
    [InlineData("BtnPK", GameMode.PK)]
    public void ADoubleClickStartsOnePlayWhichClosingTheWindowEnds(string button, GameMode mode)
    {
        // The place is looked up once, so both clicks go to the same spot even if the first has
        // already begun to open the play.
        var place = game.Reach(button);
        game.Click(place);
        game.Click(place);

        // Nothing here ends the play; the restart inside AssertCounted does, and it must still log
        // a match_end without a win or a loss.
        AssertCounted(mode, started: 1, won: 0);
    }

    private void AssertCounted(GameMode mode, int started, int won, int lost = 0)
    {
        game.Wait(1);
        // This must come before the reading: it closes a running play and loads the player again
        // from what was saved.
        game.Restart();

        var player = DBHelper.GameData.data;
        Assert.Equal((started, won, lost), (player.game_start_count, player.game_win_count, player.game_lose_count));
        // Starts and ends must alternate: two plays give start, end, start, end, so a doubled or
        // missing event fails even if the totals agree.
        string[] onePlay = [$"match_start {mode}", $"match_end {mode}"];
        Assert.Equal(
            Enumerable.Repeat(onePlay, started).SelectMany(events => events),
            game.AnalyticsEvents().Select(logged => $"{logged.Name} {logged["mode"]}")
        );
    }
}
