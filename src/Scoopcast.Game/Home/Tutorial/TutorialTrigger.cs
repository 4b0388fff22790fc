namespace Scoopcast.Game;

/// <summary>Starts the guide that belongs to a moment of play, once for each player.</summary>
public static class TutorialTrigger
{
    public const string OpenDecoration = "open_decoration";

    /// <summary>Starts nothing while a popup is open.</summary>
    public static bool TryTrigger(string trigger) => TutorialMgr.CanShowTutorial() && Trigger(trigger);

    public static bool Trigger(string trigger) =>
        DBHelper.GetTutorialByTrigger(trigger) is { } guide
        && !TutorialMgr.IsTutorialOpened(guide.name_code)
        && TutorialMgr.ShowTutorial(guide.name_code);

    public static bool IsTutorialOpened(string triggerOrigin) =>
        DBHelper.GetTutorialByTrigger(triggerOrigin.ToLowerInvariant()) is { } guide
        && TutorialMgr.IsTutorialOpened(guide.name_code);
}
