namespace Scoopcast.Game;

// A deep link presses its feature's home button once home is clear, so it opens nothing that is still locked.
public sealed partial class GameScene
{
    private GameFeature linkedFeature = GameFeature.None;

    private void ListenForLinks()
    {
        var links = MyDeeplinkManager.getInstance();
        links.m_OnActiveDeeplink = feature =>
        {
            linkedFeature = feature;
            AnnounceAfter(AfterPopupSeconds);
        };
        if (links.m_DeeplinkURL != "")
            links.ActiveDeeplink();
    }

    private void FollowLink()
    {
        if (linkedFeature == GameFeature.None || !IsAtRestAtHome)
            return;
        var button = Node.FindNamed($"Btn{linkedFeature}")?.Get<Button>();
        linkedFeature = GameFeature.None;
        button?.Click();
    }
}
