/*
 * Checks the tables of the daily quests, the lucky wheel and the tutorials, and makes no file. Run
 * reads each table through a TableCheck and hands it to its own method. A table that cannot be
 * read has been reported by then and is skipped, so the other two are still checked. Every fault
 * goes to the build's list of errors.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>Checks that the quests can be drawn and done, the wheel pays what it shows, and no guide traps the player.</summary>
public sealed class DailyStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        using var art = new ArtLibrary(build.Source);
        var check = new TableCheck(build, art);
        if (check.Read<DailyQuestConfigSO>(DailyQuestConfigSO.File) is { } quests)
            CheckQuests(check, quests.dailyQuests);
        if (check.Read<LuckyWheelConfigSO>(LuckyWheelConfigSO.File) is { } wheel)
            CheckWheel(check, wheel.data);
        if (check.Read<TutorialConfigSO>(TutorialConfigSO.File) is { } guides)
            CheckGuides(check, guides.tutorials);
    }

    private static void CheckQuests(TableCheck check, List<DailyQuestData> quests)
    {
        const string file = DailyQuestConfigSO.File;
        const int perDay = DailyQuestManager.DAILY_QUEST_PER_DAY;
        check.Require(quests.Count >= perDay, file, "dailyQuests", $"a day draws {perDay}");
        check.Unique(file, "questId", quests.Select(quest => quest.questId));
        // A second quest of a type would never be credited.
        check.Unique(file, "type", quests.Select(quest => quest.type));
        check.Drawn(file, quests.Select(quest => quest.featureIcon));
        foreach (var quest in quests)
            check.Require(quest.value > 0, file, quest.questId, "needs a target above 0");
    }

    private static void CheckWheel(TableCheck check, List<LuckyWheelItemData> slots)
    {
        const string file = LuckyWheelConfigSO.File;
        check.Require(slots.Count > 0, file, "data", "needs a slot");
        foreach (var (i, slot) in slots.Index())
        {
            bool isSkin = i == slots.Count - 1;
            // The comparison with 0 binds first, so this asks that having gold and being the last
            // slot differ. Of 8 slots, slot 7 must have no gold, and slot 0 without gold is a
            // fault.
            check.Require(slot.offerData.gold > 0 != isSkin, file, $"slot {i}", "gold is for every slot but the last");
            check.Require(slot.ratio > 0, file, $"slot {i}", "needs a ratio above 0");
        }
    }

    private static void CheckGuides(TableCheck check, List<Tutorial> guides)
    {
        const string file = TutorialConfigSO.File;
        check.Unique(file, "tutorialId", guides.Select(guide => guide.tutorialId));
        check.Unique(file, "name_code", guides.Select(guide => guide.name_code));
        // Null triggers are dropped first, so several guides may go without one.
        check.Unique(file, "trigger", guides.Select(guide => guide.trigger).OfType<string>());
        foreach (var guide in guides)
        {
            check.Unique(file, $"{guide.name_code} step", guide.actions.Select(step => step.id));
            bool isMaskUp = false;
            // The steps are taken by id and not as written, because isMaskUp carries over from one
            // step to the next.
            foreach (var step in guide.actions.OrderBy(step => step.id))
            {
                if (ProblemOf(step, guide, isMaskUp) is { } problem)
                    check.Build.Fail(file, $"{guide.name_code} step {step.id}", problem);
                // Only a Wait takes the mask down. In Click, Speak, Wait, Speak the first Speak
                // passes and the second is reported, as is a Speak that opens a guide.
                isMaskUp = step.action != TutorialActionType.Wait;
            }
        }
    }

    /// <summary>
    /// The first arm that matches wins, so a step gets one problem at most, and null says that it
    /// has none.
    /// </summary>
    private static string? ProblemOf(TutorialAction step, Tutorial guide, bool isMaskUp) =>
        step switch
        {
            _ when step.tutorialId != guide.tutorialId => "has another guide's tutorialId",
            { action: TutorialActionType.None } or { data: null } => "needs an action and its data",
            { action: TutorialActionType.Click, target_name: null or "" } => "needs a target_name",
            { action: TutorialActionType.Speak } when !isMaskUp => "is unseen without a click step before it",
            _ => null,
        };
}
