namespace Scoopcast.Game.Tests;

public sealed class MessagingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageReachesEveryShownObserverOnceWhateverItsHandlersDoToTheList()
    {
        var centre = NotificationCenter.DefaultCenter;
        var (first, hidden, gone, last) = (Observe("first"), Observe("hidden"), Observe("gone"), Observe("last"));
        centre.AddObserver(last, "OnPing");
        hidden.SetActive(false);
        gone.Node.Destroy();
        game.Step();
        first.Then = () =>
        {
            centre.RemoveObserver(first, "OnPing");
            Observe("new");
        };

        centre.PostNotification(null, "OnPing", new() { ["n"] = 1 });
        hidden.SetActive(true);
        centre.PostNotification(null, "OnPing", new() { ["n"] = 2 });
        Assert.Equal(["first 1", "last 1", "hidden 2", "last 2", "new 2"], heard);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndKeptFromThePoster()
    {
        Observe("bad").Then = () => throw new InvalidOperationException("sour");
        var faults = game.TakeFaults(() => NotificationCenter.DefaultCenter.PostNotification(null, "OnPing"));
        Assert.Contains("sour", Assert.Single(faults));
    }

    [Fact]
    public void InGameCallbacksRunAsTheyWereListedWhenThePostBegan()
    {
        var centre = IngameNotificationCenter.DefaultCenter;
        void Twice(Dictionary<string, object?>? data) => heard.Add("twice");
        centre.AddObserver("OnPing", _ => centre.RemoveObserver("OnPing", Twice));
        centre.AddObserver("OnPing", Twice);
        centre.AddObserver("OnPing", Twice);

        foreach (int total in new[] { 2, 3, 3 })
        {
            centre.PostNotification("OnPing");
            Assert.Equal(total, heard.Count);
        }
    }

    [Fact]
    public void DelayedCallsComeOnALaterFrameOnTheirOwnClockAndSurviveAFailure()
    {
        Time.Scale = 0;
        CallFuncDelay.CallFunc(0, true, () => throw new InvalidOperationException());
        CallFuncDelay.CallFunc(0, true, () => heard.Add("at once"));
        CallFuncDelay.CallFunc(0.5f, false, () => heard.Add("scaled"));
        CallFuncDelay.CallFunc(1, true, () => heard.Add("real"));
        Assert.Empty(heard);

        Assert.Single(game.TakeFaults(() => game.Step()));
        game.Wait(2);
        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal(["at once", "real", "scaled"], heard);
    }

    [Fact]
    public void AThreadedWaitEndsEvenWhenItsActionThrows()
    {
        var wait = new WaitForThreadedTask(() => throw new InvalidOperationException());
        CallFuncDelay.getInstance().After(wait, () => heard.Add("resumed"));
        Assert.Single(game.TakeFaults(() => game.Step()));
        Assert.Equal(["resumed"], heard);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheDebugLogNeedsBothSwitches(bool testMode, bool showLog)
    {
        (Constants.TEST_MODE, Constants.SHOW_LOG) = (testMode, showLog);
        SimpleLog.Log("a", null, 3);
        SimpleLog.LogEvent("x", new Dictionary<string, int> { ["k"] = 1 });
        Assert.Equal(
            testMode && showLog ? ["a null 3 ", "TRACKING: Log event:x ----> Params: k:1  -  "] : [],
            game.Log.Select(entry => entry.Message)
        );
    }

    private Observer Observe(string name)
    {
        var observer = game.Show(new Observer(text => heard.Add($"{name} {text}")));
        NotificationCenter.DefaultCenter.AddObserver(observer, "OnPing");
        return observer;
    }

    private sealed class Observer(Action<object?> note) : Component
    {
        public Action? Then { get; set; }

        private void OnPing(NotificationCenter.Notification notification)
        {
            note(notification.data?["n"]);
            Then?.Invoke();
        }
    }
}
