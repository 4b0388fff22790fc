/*
 * Checks the cards that show an order during a live: when they pay, when they close and where they
 * place the drawing. xUnit builds the class anew for each test, so each one gets its own game,
 * with the player loaded and an order generated before a card is shown.
 */
namespace Scoopcast.Game.Tests;

public sealed class OrderCardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public OrderCardTests()
    {
        LocalPlayer.Load();
        GameDataManager.getInstance().GenerateRecommendData();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShowingAgainRestartsThePaymentAndTheTimerAndCancelsAPopOut()
    {
        var paid = new List<int>();
        var card = game.Show(new RecommendIceCreamComplete { m_OnReceiveReward = paid.Add });

        card.ShowPanel(complete: true);
        game.Wait(0.8f);
        card.HidePanel();
        card.ShowPanel(complete: true);
        // This is 1.6 s after the first showing but only 0.8 s after the second. At 2.8 s the card
        // must still be at full size, and by 4.2 s it has paid once and closed.
        game.Wait(0.8f);
        Assert.Empty(paid);
        game.Wait(2);
        Assert.Equal(1, card.Node.Scale.X, 0.01f);
        game.Wait(1.4f);

        Assert.Equal([500], paid);
        Assert.False(card.Node.Active);
    }

    [Theory]
    [InlineData(true, true, 500)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void ASupermarketOrderPaysOnlyWhenThereIsOneAndItIsMet(bool ordered, bool met, int gold)
    {
        string item = GameResourceManager.getInstance().SMDatabase.Keys.First();
        GameDataManager.getInstance().m_RecommendSMData = new() { have_order = ordered, item_recommend = item };

        // The card is kept open so that the item can still be seen after 6 s.
        game.Show(new RecommendSupermarketObject { m_CloseAutomatically = false }).ShowPanel(met);
        game.Wait(6);

        Assert.Equal((ordered, $"{gold}"), (game.Sees(item), game.Sql("select gold from DBGameData")));
    }

    /// <summary>
    /// The tall drawing moves down to -112, the low one moves up from -80 to -42, and the one that
    /// fits stays at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 400, -2 - 110)]
    [InlineData(-80, 100, 40 - 2 - 80)]
    [InlineData(10, 100, 10)]
    public void ADrawingIsMovedIntoTheSmallCard(float y, float height, float expectedY)
    {
        var card = game.Show(new RecommendIceCreamObject());
        var drawing = card.Node.AddChild(new Picture().Sized(50, height).At(0, y));
        // The hidden child is far larger than the drawing and must not count towards its size.
        drawing.Add(new Picture().Sized(2000).Hidden());

        card.FixIceCreamPosition(drawing);

        Assert.Equal(expectedY, drawing.Node.Y, 0.01f);
    }
}
