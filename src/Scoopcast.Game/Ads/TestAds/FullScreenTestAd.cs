/*
 * Runs a simulated full-screen ad: each show hides the close button, reveals it after closeDelay
 * seconds of real time, and passes the outcome through End to the callback given to m_Callback.
 */
namespace Scoopcast.Game;

/// <summary>A stand-in for a full-screen ad. Its way out appears after a wait, and each show has exactly one result.</summary>
public abstract class FullScreenTestAd<T> : TestAd<T>
    where T : FullScreenTestAd<T>, new()
{
    private readonly PendingShow m_Callback = new();
    private readonly float closeDelay;

    protected FullScreenTestAd(float closeDelay, string closeTerm)
    {
        this.closeDelay = closeDelay;
        m_BtnClose = Theme.Button(closeTerm, width: 240).Named("BtnClose").OnClick(() => End(true));
        Buttons = new Node("Buttons").With(new Row(20)).At(Anchor.Bottom, 0, 95).Add(m_BtnClose);
        this.Hidden()
            .Dialog("Ads/test_ad", 580, 440, close: null, PopupOrder.Loading)
            .Add(Theme.Icon("ad", 120).At(0, 90), m_LbAdID.Sized(500, 44).At(0, -10), Buttons);
    }

    public CandyButton m_BtnClose { get; }

    protected Node Buttons { get; }

    public override void Show()
    {
        base.Show();
        // Drops the timer of an earlier show. With a 5 second delay, a second show at second 3
        // would otherwise get its button after only 2 seconds.
        StopAllRoutines();
        m_BtnClose.SetActive(false);
        After(Wait.RealSeconds(closeDelay), () => m_BtnClose.SetActive(true));
    }

    public void Show(string adID, Action<bool>? callback)
    {
        Show(adID);
        m_Callback.Begin(callback);
    }

    /// <summary>Closing counts as a completed ad.</summary>
    public override void Hide() => End(true);

    protected void End(bool completed)
    {
        // Calls base.Hide because this class's own Hide calls End and would recurse. The ad is
        // hidden before the result is passed on.
        base.Hide();
        m_Callback.Finish(completed);
    }
}
