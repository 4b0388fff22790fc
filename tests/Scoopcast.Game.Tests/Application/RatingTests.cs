namespace Scoopcast.Game.Tests;

public sealed class RatingTests
{
    private const string Subject = "?subject=Feedback%20game%20Scoopcast";
    private const string StorePage = "https://store.example/store/apps/details?id=game.scoopcast";

    [Theory]
    [InlineData("", "mailto:help@example.com" + Subject)]
    [InlineData("a?attach=x&cc=b@example.com", "mailto:a%3Fattach%3Dx%26cc%3Db@example.com" + Subject)]
    public void FewerThanFiveStarsWriteAMailThatARemoteAddressCannotAlter(string remoteAddress, string link)
    {
        using var game = Launch("mail_feedback", remoteAddress);
        Rate(game, stars: 4);
        Assert.Equal([link], game.Links);
        Assert.Null(game.Find<PopupRate>());
        Assert.Equal(1, GamePlayerPrefs.GetInt("pref_click_rate", 0));
    }

    [Theory]
    [InlineData("", StorePage)]
    [InlineData("https://other.example/page", "https://other.example/page")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("mailto:a@example.com", null)]
    public void WithoutAReviewFormFiveStarsOpenOnlyAWebPage(string remoteAddress, string? link)
    {
        using var game = Launch("appstore_url_android", remoteAddress);
        Rate(game, stars: 5);
        Assert.Equal(link, game.Links.SingleOrDefault());
        Assert.Equal(link is null, game.Sees("Thank you!"));
        Assert.Contains(game.Log, entry => entry.Message == "Review request Error: StoreNotFound");
        Assert.NotNull(game.Find<PopupRate>());
    }

    [Theory]
    [InlineData(ReviewError.None, null)]
    [InlineData(ReviewError.InvalidTicket, StorePage)]
    public void TheStoresFormClosesThePopupUnlessItFails(ReviewError launch, string? link)
    {
        using var game = Launch(store: new Store(launch));
        Rate(game, stars: 5);
        Assert.Equal(link, game.Links.SingleOrDefault());
        Assert.Equal(link is null, game.Find<PopupRate>() is null);
    }

    [Fact]
    public void AChestShowsATriggeredRatingWhoseAdLeavesWithIt()
    {
        using var game = Launch();
        game.StartAsShopper();
        Assert.False(PopupRate.CheckShouldShow());
        PopupRate.SetTrigger();
        game.OpenShop();
        game.Buy("DailyGift");
        game.WaitFor<PopupRate>();
        game.WaitFor<RectangleAd>();

        game.Click("PopupRate/BtnClose");
        game.Wait(0.5f);
        Assert.Null(game.Find<RectangleAd>());
        Assert.False(PopupRate.GetTrigger());
    }

    private static GameDriver Launch(string key = "mail_feedback", string value = "", IReviews? store = null) =>
        GameDriver.Launch(
            new()
            {
                Settings = { ["mail_feedback"] = "help@example.com", ["store_host"] = "https://store.example" },
                Remote = { ["show_rate_btn"] = 1, [key] = value },
                Prepare = store is null ? null : app => app.Provide(store),
            }
        );

    private static void Rate(GameDriver game, int stars)
    {
        game.StartToHome();
        game.OpenSettings();
        game.Click("Btn_rate_us");
        game.Click($"Star_{stars}");
        game.Click("Btn_rate_send");
        game.Wait(0.5f);
    }

    private sealed class Store(ReviewError launch) : IReviews
    {
        public Task<(ReviewTicket? Ticket, ReviewError Error)> Request() =>
            Task.FromResult<(ReviewTicket?, ReviewError)>((new("ticket"), ReviewError.None));

        public Task<ReviewError> Launch(ReviewTicket ticket) => Task.FromResult(launch);
    }
}
