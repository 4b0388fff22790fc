namespace Scoopcast.Game;

/// <summary>The short notice under the header that lists the tasks just met. Play goes on beneath it.</summary>
[Template(TemplatePath)]
public sealed class PopupAchievementComplete : SingletonPopup<PopupAchievementComplete>
{
    private const string TemplatePath = "Prefabs/UI/Achievement/PopupAchievementComplete";
    private const float ShownSeconds = 3;

    private readonly Node contentHolder = new Node("Rows").With(new Column(10));

    public PopupAchievementComplete()
    {
        // It opens for every recording until the task is claimed, mostly with nothing to say.
        m_IsPopup = false;
        this.AsPopup(PopupOrder.Noti).Add(contentHolder.Docked(Anchor.Top, 0, -104));
    }

    public static PopupAchievementComplete getInstance() => getInstance(TemplatePath, nameof(PopupAchievementComplete));

    /// <summary>Announces those of the achievements that have not been announced, below any that are still up.</summary>
    public void Show(List<string> achievementIds)
    {
        bool wasUp = IsShowing();
        int rows = contentHolder.Children.Count;
        Show();
        foreach (string id in achievementIds.Where(AchievementUtils.CanNoti))
        {
            contentHolder.Add(
                new AchievementCompleteItem(LanguageUtils.GetLocalizeShort(id, LanguageCategory.Default))
            );
            AchievementUtils.SetNoti(id, 1);
        }

        bool hasNews = contentHolder.Children.Count > rows;
        if (hasNews)
            SoundConfig.getInstance().PlaySoundSuccess_2();
        if (wasUp && !hasNews)
            return;
        StopAllRoutines();
        After(Wait.Seconds(ShownSeconds), RemovePopup);
    }
}
