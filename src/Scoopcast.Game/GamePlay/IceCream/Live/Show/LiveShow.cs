namespace Scoopcast.Game;

/// <summary>
/// A stream in which the player feeds the character: its viewers, chat, donations, camera, and her appetite. A show
/// derives from it, lays the table, and says what a bite does.
/// </summary>
public abstract partial class LiveShow : Component
{
    protected const string BaseViewerKey = "base_viewer";
    protected const int DefaultViewers = 10000;

    private const float OrderCardSeconds = 2;
    private const float FirstBubbleSeconds = 2;
    private const float FirstBubbleAfterOrderSeconds = 6;
    private const float EndPauseSeconds = 3;
    private const float GoldTextRise = 100;
    private const int NoLimit = -1;
    private const int FewestNewViewers = 20;
    private const int MostNewViewers = 50;
    private const int LargestPlainCount = 999_999;

    private int viewerDonateGold;
    private float donateRepeatTime = 5;
    private int maxDonateTime = NoLimit;
    private int donateTime;

    /// <summary>Everything on the table is eaten.</summary>
    public bool isDoneLive { get; private set; }

    public int currentViewerCount { get; private set; }

    /// <summary>The remote values of the bubbles: their gold, the pause between two, and how many a live has.</summary>
    protected abstract (string Gold, string Pause, string Limit) DonationKeys { get; }

    protected abstract int StartingViewers { get; }

    /// <summary>What she longs for when she is kept waiting.</summary>
    protected virtual HungerDream Dream => HungerDream.Treat;

    /// <summary>Asked after the table is laid.</summary>
    protected abstract bool IsOrderMet { get; }

    public void StartMukbang()
    {
        Node.Active = true;
        ResetShow();
        InGameManager.TIME_START_LIVE = Time.Now;
        SoundConfig.getInstance().PlayMusicLive();
        m_LiveChat.OpenLive();
        var firstFood = LayTable();
        DoTakeScreenShoot(flashScreen: false);
        if (IsOrderMet)
            After(Wait.Seconds(OrderCardSeconds), () => m_CompletePanel.ShowPanel(complete: true));
        CallViewerDonate(IsOrderMet ? FirstBubbleAfterOrderSeconds : FirstBubbleSeconds);
        StartRoutine(CountViewers());
        PointAt(firstFood);
    }

    public void HidePanel() => Node.Active = false;

    /// <summary>Counts a bubble that has closed, and schedules the next while the limit allows one.</summary>
    public void CallViewerDonate()
    {
        donateTime++;
        if (maxDonateTime == NoLimit || donateTime < maxDonateTime)
            CallViewerDonate(donateRepeatTime);
    }

    public void CallViewerDonate(float timeWait)
    {
        if (!isDoneLive)
            After(Wait.Seconds(timeWait), OfferDonation);
    }

    public void OnReceiveReward(int gold) => TextGoldFly.Spawn(m_RecommendCompleteTextPos.Position, gold, GoldTextRise);

    /// <summary>Sets the food out whole, and gives the one that the hand points at first.</summary>
    protected abstract IElement? LayTable();

    /// <summary>Shows the result with the latest picture of the table, and leaves the show.</summary>
    protected abstract Task ShowResult(Sprite? picture);

    /// <summary>Follows the last bite.</summary>
    protected void EndLive()
    {
        StopAllRoutines();
        isDoneLive = true;
        m_LiveChat.StopDonate();
        applause.Play();
        SoundConfig.getInstance().PlaySoundCheering();
        After(Wait.Seconds(EndPauseSeconds), () => ShowResult(starterScreenShot).Forget());
    }

    protected override void OnCreated()
    {
        pointerEventManager.m_OnEnterArea = OnNearMouth;
        pointerEventManager.m_OnExitArea = OnFarMouth;
        m_ViewerDonate.m_OnDone = CallViewerDonate;
        m_CompletePanel.m_OnReceiveReward = OnReceiveReward;
        viewerDonateGold = MyFirebase.GetRemoteConfigInt(DonationKeys.Gold, 1000);
        donateRepeatTime = MyFirebase.GetRemoteConfigFloat(DonationKeys.Pause, 20);
        maxDonateTime = MyFirebase.GetRemoteConfigInt(DonationKeys.Limit, 2);
    }

    private void ResetShow()
    {
        StopAllRoutines();
        (isDoneLive, donateTime) = (false, 0);
        ResetCamera();
        ResetAppetite();
        m_CompletePanel.HidePanelImmediate();
        m_ViewerDonate.ForceDeactivate();
        currentViewerCount = StartingViewers;
        m_TxtViewerCount.Text = $"{currentViewerCount}";
    }

    private void OfferDonation()
    {
        m_ViewerDonate.m_GoldDonate = viewerDonateGold;
        m_ViewerDonate.Activate();
    }

    private IEnumerator<Wait> CountViewers()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            currentViewerCount += Chance.Range(FewestNewViewers, MostNewViewers + 1);
            m_TxtViewerCount.Text =
                currentViewerCount > LargestPlainCount
                    ? NumberHelper.ToStringScientific(currentViewerCount, roundNumber: true, haveDecimals: true)
                    : $"{currentViewerCount}";
        }
    }
}
