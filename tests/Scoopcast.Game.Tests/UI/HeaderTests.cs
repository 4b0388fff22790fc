/*
 * Runs the header's gold counter and the effects around it: coin bursts, their clink and the
 * rising gold texts. The constructor shows the header and gives it two seconds to settle before a
 * test begins. A test then changes the amount through SetGold, or starts an effect directly, and
 * advances the driver to chosen moments to compare what is on show. The header and the effects
 * manager are reached through getInstance, so a test and the game code work on the same objects.
 */
namespace Scoopcast.Game.Tests;

public sealed class HeaderTests : IDisposable
{
    private static readonly Vector2 Pulsed = Vector2.One * 1.1f;

    private readonly GameDriver game = Saves.NewPlayer();

    public HeaderTests()
    {
        UIHeader.getInstance().Show();
        game.Wait(2);
    }

    private static string? Shown => UIHeader.getInstance().m_LbGold.lbCount?.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCounterStepsToTheSavedGoldEvenWhileCollapsedAndBeyond32Bits()
    {
        UIHeader.ForceHide();
        SetGold(5_000_000_000);
        var steps = new List<string?>();
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            steps.Add(Shown);
        }

        Assert.Equal(["0", "1B", "2B", "3B", "4B", "5B"], steps.Distinct());
    }

    [Fact]
    public void ACountThatIsInterruptedEndsOnTheLatestAmountInWholeSteps()
    {
        SetGold(1001);
        game.Wait(0.2f);
        // The count runs in five whole steps of 1001 / 5 = 200, and two of them are done after 0.2
        // seconds.
        Assert.Equal("400", Shown);

        SetGold(700);
        game.Wait(0.1f);
        // The new count sets out from the 400 on show, not from zero: (700 - 400) / 5 = 60, so one
        // step gives 460.
        Assert.Equal("460", Shown);
        game.Wait(0.5f);
        Assert.Equal(("700", Pulsed), (Shown, UIHeader.getInstance().m_LbGold.Node.Scale));
    }

    [Fact]
    public void TheLastPulseHoldsUntilTheNextCountBegins()
    {
        var counter = UIHeader.getInstance().m_LbGold.Node;
        SetGold(500);
        game.Wait(2);
        Assert.Equal(("500", Pulsed), (Shown, counter.Scale));

        SetGold(1000);
        game.Step();
        Assert.Equal(("500", Vector2.One), (Shown, counter.Scale));
        game.Wait(0.05f);
        Assert.Equal(("600", Pulsed), (Shown, counter.Scale));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 7)]
    [InlineData(499, 10)]
    [InlineData(1999, 20)]
    [InlineData(2000, 30)]
    public void ABurstSharesItsAmountAmongCoinsThatLandOnTheCounterWhilePaused(int amount, int count)
    {
        Time.Scale = 0;
        CountFXManager.getInstance().StartCountFX(game.Show(new Node()), CountType.Gold, amount);
        game.Wait(0.7f);
        var coins = App.Root.GetAllInChildren<CoinMoveFX>().ToList();
        // The shares are added up first and cut to int afterwards, since 499 among 10 coins need
        // not give whole shares. A negative amount makes no coins, so its sum is zero.
        Assert.Equal((count, Math.Max(0, amount)), (coins.Count, (int)coins.Sum(coin => coin.Value)));

        game.Wait(1.3f);
        var counter = game.NodeNamed("PanelGold/gold").Position;
        Assert.All(coins, coin => Assert.Equal(counter, coin.m_TargetMove));
        Assert.All(coins, coin => Assert.Equal(counter, coin.Node.AnchoredPosition));

        game.Wait(1.1f);
        Assert.Empty(App.Root.GetAllInChildren<CoinMoveFX>());
        // The coins have left the tree without being destroyed, which is what lets them be used
        // again.
        Assert.DoesNotContain(coins, coin => coin.IsDestroyed);
    }

    [Fact]
    public void OfARowOfRewardsOnlyTheGoldFlies()
    {
        var row = game.Show(new Node());
        Assert.False(CountFXManager.ShowFXCountRewards(row));

        row.Add(
            new ItemReward
            {
                data = new() { type = RewardType.gold, count = 3 },
            },
            new ItemReward
            {
                data = new() { type = RewardType.ruby, count = 5 },
            }
        );
        Assert.True(CountFXManager.ShowFXCountRewards(row));
        game.Wait(0.5f);
        Assert.Equal(3, game.FindAll<CoinMoveFX>().Count);
    }

    [Fact]
    public void BurstsWithinASecondClinkOnce()
    {
        CountFXManager.getInstance().DoCountFX(Vector2.Zero, CountType.Gold, 10);
        game.Wait(0.4f);
        CountFXManager.getInstance().DoCountFX(Vector2.Zero, CountType.PJServedCustomer, 10);
        game.Wait(0.85f);

        // Bursts of two different types, started 0.4 seconds apart, still share a single
        // vibration.
        Assert.Equal(1, game.Device.Vibrations);
    }

    [Fact]
    public void AGoldTextRisesAndIsReused()
    {
        GamePrefabManager.getInstance().LoadPrefabs();
        Assert.Null(TextGoldFly.Spawn(Vector2.Zero, 0));

        var gain = TextGoldFly.Spawn(new Vector2(300, 400), 1200, flyDistance: 100);
        game.Wait(0.5f);
        Assert.Equal("+1K", gain?.m_LbGold.Text);
        Assert.Equal(500, gain?.Node.Position.Y ?? 0, 0.01);

        game.Wait(2.6f);
        // By now 3.1 seconds have passed since the spawn, so the text is free and the next spawn
        // hands out the same object.
        Assert.Same(gain, TextGoldFly.Spawn(new Vector2(300, 400), -50));
        game.Step();
        Assert.True(game.Sees("50"));
    }

    /// <summary>
    /// Writes the save before posting, because the notification carries no amount and a listener
    /// has only the saved gold to go by.
    /// </summary>
    private static void SetGold(long gold)
    {
        DBHelper.GetGameData()?.gold = gold;
        NotificationCenter.DefaultCenter.PostNotification(null, GameEvent.UPDATE_MONEY);
    }
}
