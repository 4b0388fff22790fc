namespace Scoopcast.Game;

public static partial class DBHelper
{
    /// <summary>The authored guides, loaded on first use. Without their file there are none.</summary>
    public static TutorialConfigSO TutorialConfigSO => S.tutorialConfigSO ??= TutorialConfigSO.Load();

    public static Tutorial? GetTutorialByNameCode(string? nameCode) =>
        TutorialConfigSO.tutorials.Find(tutorial => Matches(tutorial.name_code, nameCode));

    public static Tutorial? GetTutorialByTrigger(string? trigger) =>
        TutorialConfigSO.tutorials.Find(tutorial => Matches(tutorial.trigger, trigger));

    /// <summary>A guide's own list of steps, put in order; an empty list for an unknown guide.</summary>
    public static List<TutorialAction> GetTutorialActions(int tutorialId)
    {
        var actions = TutorialConfigSO.tutorials.Find(tutorial => tutorial.tutorialId == tutorialId)?.actions ?? [];
        actions.Sort(static (a, b) => a.id.CompareTo(b.id));
        return actions;
    }
}
