/*
 * Plays cone livestreams through the game driver, from carrying a cone to the mouth to the end of
 * the live. Most tests get a running show from Start, then move the pointer and wait on the cone's
 * Current_state, which goes from 1 when whole to 5 when eaten. The reactions, sounds, hunger and
 * viewer count are read from the show and the saved data.
 */
namespace Scoopcast.Game.Tests;

public class ConeShowTests
{
    /// <summary>
    /// A point clear of her mouth, used to pull a cone away in the middle of eating.
    /// </summary>
    private static readonly Vector2 Away = new(600, 900);

    [Fact]
    public void FromLevelTwoWholeLivesAreConesAndCupsByTurns()
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2);
        var played = new List<string?>();

        for (int live = 0; live < 3; live++)
        {
            game.PlayLive();
            game.SettleAtHome();
            played.Add(DBHelper.GameData.data.last_mode_play);
        }

        // Cone comes first at level 2 and the modes alternate from there; the six "Eat" awards
        // make two for each of the three lives.
        Assert.Equal(["Cone", "Basic", "Cone"], played);
        Assert.Equal(6, DBHelper.GameData.data.award_variable["Eat"]);
    }

    [Fact]
    public void AConeHeldStillIsEatenUpCreamFirstAndThenTakesNoPress()
    {
        using var game = GameDriver.Launch();
        var show = Start(game);
        var heard = App.State<Mixer>();
        game.Until(() => game.Sees("Carry a cone\nto her mouth!"));
        var cone = game.TakeCone(0);
        game.CarryToMouth();

        var bites = new List<(int Creamy, int Crispy)>();
        // A whole cone is in state 1, so states 2 to 5 are its four bites. The pointer stays still
        // throughout, so each further bite must come from holding alone.
        for (int stage = 2; stage <= 5; stage++)
        {
            game.Until(() => cone.m_IceCream?.Current_state == stage, 2.4f);
            bites.Add((heard.TimesStarted("sfx_eat_cream"), heard.TimesStarted("sfx_crispy_food")));
        }
        game.Release();

        // The sound counts are running totals: bites one and two each add a cream sound, bites
        // three and four each add a crispy one.
        Assert.Equal([(1, 0), (2, 0), (2, 1), (2, 2)], bites);
        var eaten = Assert.Single(game.AnalyticsEvents(), logged => logged.Name == "live_stream_eating");
        Assert.Equal(("MakeIceCream_Cone", "glass_1"), (eaten["placement"], eaten["eating_step"]));
        // Cone 0 is finished, so grabbing it must not start a carry, and the live stays open until
        // cone 1 is eaten as well.
        game.TakeCone(0);
        Assert.Equal((false, false), (show.m_IsSpooning, show.isDoneLive));
        game.Release();
        game.FeedCone(1);
        Assert.True(show.isDoneLive);
    }

    [Fact]
    public void AConeThatIsLetGoReturnsToItsHolderAndOnlyItsLastBiteStillsHerHunger()
    {
        using var game = GameDriver.Launch();
        var show = Start(game);
        var view = Assert.IsType<ConeIceCreamController>(show.m_ListIceCreamLive[1].m_IceCream);
        // The resting place must be read before the cone is taken, because the view's node moves
        // with the pointer.
        var place = view.Node.Position;

        game.TakeCone(1);
        game.CarryToMouth();
        game.Until(() => view.Current_state == 2);
        game.MoveTo(Away, 0.2f);
        game.Release();
        game.Until(() => show.m_IsHungry);
        Assert.Equal(0, Vector2.Distance(place, view.Node.Position), 0.01f);
        game.Wait(2.1f);
        Assert.Equal([false, true, false], CupShowTests.Dreams(show.m_Character));

        game.TakeCone(1);
        game.CarryToMouth();
        game.Until(() => view.Current_state == 3);
        // A twitch while the bitten cone hangs low must not cost the next bite.
        game.MoveTo(show.m_EatRect.Position - new Vector2(0, 20));
        game.Until(() => view.Current_state == 4, 2.4f);
        Assert.True(show.m_IsHungry);
        game.Until(() => view.is_eaten);
        Assert.False(show.m_IsHungry);
    }

    [Fact]
    public void SheLovesTheFirstAndTheLastBiteAndCriesWhenTheConeIsPulledAway()
    {
        using var game = GameDriver.Launch();
        var show = Start(game);
        var cone = game.TakeCone(0);
        // Feeds one bite, pulls the cone away and reads the animation once the reaction has had
        // time to start. Calls share one cone, so the stages must be asked for in rising order.
        string? ReactionToBite(int stage)
        {
            game.CarryToMouth();
            game.Until(() => cone.m_IceCream?.Current_state == stage);
            game.MoveTo(Away, 0.2f);
            game.Wait(2.3f);
            return show.m_Character.m_Character.Current(1)?.Name;
        }

        Assert.Equal("love", ReactionToBite(2));
        Assert.Equal("freezy", ReactionToBite(3));
        // Going to the mouth and straight out again leaves no time for a bite: the state stays 3
        // and she cries.
        game.MoveTo(show.m_EatRect.Position);
        game.MoveTo(Away);
        Assert.Equal((CharacterEmoteType.Cry, 3), (show.m_Character.currentEmote, cone.m_IceCream?.Current_state));
        Assert.Equal("freezy", ReactionToBite(4));
        Assert.Equal("love", ReactionToBite(5));
    }

    [Fact]
    public void TheViewersStartFromTheDatabaseAndNotFromTheRemoteValue()
    {
        using var game = GameDriver.Launch(new() { Remote = { ["base_viewer"] = 5 } });
        game.StartAtLevel(2);
        // The existing row is filtered out before the new one is added, so 777 is the only
        // base_viewer in the table. This has to happen before the show opens and takes its
        // starting count.
        Saves.Table([
            .. DBHelper.GetList<DBGameConfig>().Where(row => row.name != "base_viewer"),
            new() { name = "base_viewer", value = "777" },
        ]);

        Assert.Equal(777, game.SkipToShow().currentViewerCount);
    }

    /// <summary>
    /// Level 2 makes the next live a cone show; the type assertion stops a test early if that turn
    /// order ever changes.
    /// </summary>
    private static LiveConeIceCreamMukbang Start(GameDriver game)
    {
        game.StartAtLevel(2);
        return Assert.IsType<LiveConeIceCreamMukbang>(game.SkipToShow());
    }
}
