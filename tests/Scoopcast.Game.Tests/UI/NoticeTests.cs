/*
 * Plays through the messages, toasts, loading covers, confirmations and tooltips that lie over the
 * game, and the internet check that uses such a message. A test opens one, acts as the player
 * would by click or key, and then looks at the answer given and at what is left open. Callbacks
 * write to the answers list, so a callback that runs twice shows up as a second entry. OpenPopups
 * reads the shared popup registry, which must be back at zero once a popup has closed.
 */
namespace Scoopcast.Game.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly GameDriver game = Saves.NewPlayer();
    private readonly List<string> answers = [];

    private static int OpenPopups => PopupManager.Instance.GetVisiblePopupCount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackKeyCancelsTheQuitQuestionAndOnlyExitQuits()
    {
        PopupMessage.ShowQuitGame();
        game.Wait(0.4f);
        game.PressKey(Key.Back);
        game.Wait(0.3f);
        Assert.Equal((null, 0, false), (PopupMessage.instance, OpenPopups, game.App.QuitRequested));

        PopupMessage.ShowQuitGame();
        game.Click("Exit Now");
        Assert.True(game.App.QuitRequested);
    }

    [Theory]
    [InlineData("BtnMiddle", "ok")]
    [InlineData("BtnClose")]
    public void AMessageIsAnsweredOrDeclinedOnceHoweverOftenItIsClicked(string button, params string[] expected)
    {
        PopupMessage.Show("Saved", onClickMiddle: () => answers.Add("ok"));
        // The place is looked up once, so the second click lands on the same spot even if the
        // button is gone by then.
        var place = game.Reach(button);
        game.Click(place);
        game.Click(place);
        game.PressKey(Key.Back);

        Assert.Equal(expected, answers);
    }

    [Fact]
    public void AMessageShownByTheAnswerToAnotherStaysUp()
    {
        // The second message is opened from inside the first one's click, so the closing of the
        // first must not take the second with it.
        PopupMessage.Show("First", onClickMiddle: () => PopupMessage.Show("Second"));
        game.Click("OK");
        game.Wait(1);
        Assert.True(game.Sees("Second"));

        game.Click("OK");
        Assert.Equal(0, OpenPopups);
    }

    [Fact]
    public void AMessageThatMayNotHideIgnoresTheBackKeyAndOutlastsItsButton()
    {
        PopupMessage.Show("Wait", "hold on", "Again", () => answers.Add("again"), disableHide: true);
        game.PressKey(Key.Back);
        game.Click("Again");
        game.Wait(1);

        // The button runs its callback but leaves the message up, so here the caller alone decides
        // when it ends.
        Assert.Equal(["again"], answers);
        Assert.True(game.Sees("HOLD ON"));
        Assert.False(game.Sees("BtnClose"));
    }

    [Fact]
    public void ANewToastReplacesTheOldAndLastsItsOwnTimeWhilePaused()
    {
        Time.Scale = 0;
        Toast.getInstance().showToast("First", 1);
        game.Wait(1);
        Toast.getInstance().showToast("Second", 1);
        // Counted from the first toast this is 2.3 seconds, but only 1.3 from the second, which
        // must not inherit the older toast's end.
        game.Wait(1.3f);
        Assert.Equal(["Second"], game.Texts);

        game.Wait(0.15f);
        Assert.Null(Toast.instance);
    }

    [Fact]
    public void TheLoadingOverlayBlocksAtOnceButShowsOnlyWhenTheWaitIsLong()
    {
        var button = game.Show(Theme.Button(null));
        PopupLoading.Show("Loading");
        game.Wait(0.1f);
        // Touches are blocked after 0.1 seconds, although the text is not due yet; hiding this
        // early means that it never comes up.
        Assert.False(GameDriver.CanTouch(button));
        PopupLoading.Hide();
        game.Wait(0.6f);
        Assert.True(GameDriver.CanTouch(button));
        Assert.False(game.Sees("Loading"));

        PopupLoading.ShowWithDelay("Loading", 1);
        game.Wait(0.6f);
        Assert.True(game.Sees("Loading"));
        game.Wait(0.7f);
        // The overlay removes itself after its delay of 1 second, with no call to Hide: 0.6 + 0.7
        // = 1.3 seconds have passed.
        Assert.Equal((true, 0), (GameDriver.CanTouch(button), OpenPopups));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadingScreenCoversASceneLoad(bool hidesItself)
    {
        Scenes.Register("Next", () => new Node());
        ScreenLoading.getInstance().LoadScene("Next", hidesItself, disableAds: false);
        game.Wait(1.7f);
        Assert.NotEqual("Next", Scenes.ActiveName);

        game.Wait(2);
        // A screen that does not hide itself is still up over the new scene, and its flag stays
        // true until someone hides it.
        Assert.Equal(("Next", !hidesItself), (Scenes.ActiveName, ScreenLoading.IS_SHOWING_LOADING_IMG));
    }

    [Theory]
    [InlineData("BtnRuby", true, false)]
    [InlineData("BtnFreeAd", false, true)]
    [InlineData("BtnClose", false, false)]
    public void AConfirmationShowsACopyOfTheItemAndReportsTheChoice(string button, bool ruby, bool ad)
    {
        var chest = new ChestAnimation();
        chest.ShowAnim("ChestGold");
        var offer = new ConfirmItemData
        {
            quantity = 1500,
            showConfirmAd = true,
            ads_left = 1,
        };

        var choice = PopupConfirmRubyOrAd.ShowAsync(new Node().Sized(300).Add(chest), offer);
        // The test never shows its own chest, so the one found here was put up by the popup and
        // must carry the same type.
        Assert.Equal("ChestGold", game.WaitFor<ChestAnimation>().m_ChestType);
        game.Wait(0.4f);
        Assert.True(game.Sees("1,500"));
        game.Click(button);

        // Finish runs the game until the choice is made; closing gives false for both, which tells
        // it apart from ruby and ad.
        Assert.Equal((ruby, ad), game.Finish(choice));
        Assert.Null(PopupConfirmRubyOrAd.instance);
    }

    [Fact]
    public void TheRubyThanksPaysOutOnce()
    {
        long? before = DBHelper.GetGameData()?.ruby;
        PopupInterRewards.getInstance().ShowReward("test", goOn => answers.Add($"{goOn}"));
        var place = game.Reach("Receive");
        game.Click(place);
        game.Click(place);

        Assert.Equal(before + 5, DBHelper.GetGameData()?.ruby);
        Assert.Equal(["True"], answers);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(630)]
    public void ATooltipStaysInViewUntilTheNextTouch(float x)
    {
        PopupTooltip.getInstance().ShowInfo("A long word about this item", new Vector2(x, 500));
        game.Step();
        var bubble = game.NodeNamed("Card").WorldRect;
        // Both x values lie close to a side, so the bubble has to be pushed inwards; 4.9 leaves a
        // little room for rounding.
        Assert.InRange(bubble.X, 4.9f, Screen.Width - bubble.Width - 4.9f);

        game.Click(Screen.Size / 2);
        Assert.Equal((null, 0), (PopupTooltip.instance, OpenPopups));
    }

    /// <summary>
    /// With a need of 1, one failed retry is enough for the button that goes on offline. With 2 the
    /// player retries again, and the returned network lets the flow through.
    /// </summary>
    [Theory]
    [InlineData(1, "Play anyway", false)]
    [InlineData(2, "RETRY", true)]
    public void TheInternetGateClosesItsBoxWhenItLetsTheFlowThrough(int need, string button, bool networkReturns)
    {
        game.Network.SimulatesOffline = true;
        var gate = new InternetHelper();
        gate.Init(need, () => answers.Add("through"));
        gate.CheckInternet();
        game.Click("RETRY");
        game.Wait(2);
        Assert.Empty(answers);

        game.Network.SimulatesOffline = !networkReturns;
        game.Click(button);
        game.Wait(2);
        Assert.Equal(["through"], answers);
        Assert.Equal((null, 0), (PopupMessage.instance, OpenPopups));
    }
}
