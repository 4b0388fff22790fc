namespace Scoopcast.Game;

public sealed partial class GameScene
{
    private const float AfterHomeSeconds = 0.1f;
    private const float AfterPopupSeconds = 0.5f;

    private bool IsAtRestAtHome =>
        m_CurrentSubScreen == HomeSubScreen.Home
        && !IsInTransition
        && PopupManager.Instance.GetVisiblePopupCount() == 0;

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
    }
}
