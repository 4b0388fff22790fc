namespace Scoopcast.Game;

public sealed partial class GameScene
{
    private const float AfterHomeSeconds = 0.1f;
    private const float AfterPopupSeconds = 0.5f;

    /// <summary>A game has ended, and home has not had its one chance to make an offer since.</summary>
    private bool mayOffer;

    public bool IsAtRestAtHome =>
        m_CurrentSubScreen == HomeSubScreen.Home
        && !IsInTransition
        && PopupManager.Instance.GetVisiblePopupCount() == 0;

    public void CheckAndShowDailyLogin() => DailyLoginManager.getInstance().ShowDailyLogin();

    public void CheckNewFeaturesUnlock()
    {
        if (IsAtRestAtHome && GameFeaturesUtils.GetListNewFeatureUnlock() is [var next, ..])
            StartUnlockFeature(next);
    }

    /// <summary>A feature without an announcement of its own lets the next one follow at once.</summary>
    public void StartUnlockFeature(GameFeature feature)
    {
        if (feature == GameFeature.None)
            return;
        GameFeaturesUtils.SetUnlockFeature(feature);
        if (GameFeaturesUtils.IsFeatureShowPopupUnlock(feature))
            PopupUnlockNewFeature.getInstance().Show(feature);
        else
            CheckNewFeaturesUnlock();
    }

    private void OnHidePopup(Dictionary<string, object?>? payload)
    {
        lastPopupHideFrame = Time.Frame;
        if (m_CurrentSubScreen == HomeSubScreen.Home)
            AnnounceAfter(AfterPopupSeconds);
    }

    private void AnnounceAfter(float seconds) => After(Wait.RealSeconds(seconds), Announce);

    /// <summary>Tells one piece of news, if home is clear. Its popup's closing brings the next.</summary>
    private void Announce()
    {
        if (!IsAtRestAtHome)
            return;
        if (StartupProblems.Take() is { } problem)
            PopupMessage.Show(problem);
        else
            CheckNewFeaturesUnlock();
        FollowLink();

        if (IsAtRestAtHome)
            OfferMgr.CheckNewVersionMessage();
        if (IsAtRestAtHome && mayOffer)
        {
            mayOffer = false;
            m_MainHomePanel.Sales.TriggerOffer();
        }
    }
}
