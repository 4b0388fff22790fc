/*
 * Lists the daily and the season tasks and carries out their claims. LoadMissions fills both lists
 * from pooled rows, one pool for each task type, and then updates the countdown to the next
 * unlock. A row's click comes back through ClickClaim, which runs Claim under the one-at-a-time
 * guard of PassPanel. A successful claim shows its reward, tells the rest of the screen and loads
 * both lists again. HasClaim is static, so the home button and the popup can ask it without a
 * panel.
 */
namespace Scoopcast.Game;

/// <summary>The daily tasks and those of the season, and their claims.</summary>
public sealed class PanelBPMission : PassPanel
{
    private const float Gap = 12;

    private readonly Node listDailyMission = new Node("Daily").With(new Column(Gap));
    private readonly Node listSeasonMission = new Node("Season").With(new Column(Gap));
    private readonly Label txtTimeSeason = Theme.Body(size: 22).Named("NextUnlock");

    public PanelBPMission()
    {
        var lists = new Node("Lists")
            .With(new Column(Gap) { Padding = new Insets(0, 12, 0, 28) })
            .Add(
                Heading("BattlePass/daily_tasks", "BattlePass/daily_note"),
                listDailyMission,
                Heading("BattlePass/season_tasks", "BattlePass/season_note"),
                txtTimeSeason.Sized(580, 30).Hidden(),
                listSeasonMission
            );
        this.Sized(640, BPRewardItem.Height).Add(new ScrollView(Axis.Vertical, lists).Fill());
    }

    /// <summary>The rows made so far, by the type of their list.</summary>
    public Dictionary<string, List<BPTaskItem>> existingItems { get; } = [];

    /// <summary>Whether a task would pay now. Between seasons none does.</summary>
    public static bool HasClaim(int season) =>
        BattlePassUtils.GetRunningSeason().found && BattlePassUtils.HasPendingTask(season);

    public void LoadMissions(int season)
    {
        // Set first, because UpdateTaskSeason and the reload after a claim both read it.
        currentSeason = season;
        LoadMissionType(season, BattlePassUtils.DailyTask, listDailyMission);
        LoadMissionType(season, BattlePassUtils.SeasonTask, listSeasonMission);
        UpdateTaskSeason();
    }

    public void LoadMissionType(int season, string type, Node holder)
    {
        // Each type keeps its own pool, since rows are added under that type's holder and stay
        // there.
        if (!existingItems.TryGetValue(type, out var rows))
            existingItems[type] = rows = [];
        var tasks = DBHelper.GetListBPTask(season, type);
        ShowRows(rows, holder, tasks.Count);
        // ShowRows leaves at least as many rows as tasks, and Zip stops at the shorter side, so
        // hidden surplus rows are passed over.
        foreach (var (row, task) in rows.Zip(tasks))
        {
            row.SetTask(task);
            row.ClickClaimAction = ClickClaim;
        }
    }

    /// <summary>Shows the time until the first season task that is still locked opens.</summary>
    public void UpdateTaskSeason()
    {
        // Without an age there is nothing to compare with, so the label stays as it is; it starts
        // out hidden.
        if (BattlePassUtils.GetSeasonAge() is not { } age)
            return;
        var locked = DBHelper
            .GetListBPTask(currentSeason, BattlePassUtils.SeasonTask)
            .Find(task => age.TotalDays < task.dul);
        txtTimeSeason.SetActive(locked is not null);
        if (locked is null)
            return;
        string lead = LanguageUtils.GetLocalizeString(
            "season_task_unlock",
            "New task unlock in:",
            LanguageCategory.Default
        );
        // With dul at 7 and a season age of 5.5 days, 1.5 days are left, passed on as 2160
        // minutes. The cast drops any part of a minute.
        txtTimeSeason.Text =
            $"{lead} {MyUtils.FormatTimeDayOrHour((int)(TimeSpan.FromDays(locked.dul) - age).TotalMinutes)}";
    }

    public void ClickClaim(DBBattlePassTask task) => Begin(() => Claim(task));

    private static Node Heading(string title, string note) =>
        new Node("Heading")
            .Sized(580, 52)
            .Add(
                Theme.Title(title, 34).Snug(300).Docked(Anchor.Left),
                Theme.Body(note, 21).Snug(260).Docked(Anchor.Right, 0, -4)
            );

    private async Task Claim(DBBattlePassTask task)
    {
        var response = OfflineLogic.ClaimBPTask(task);
        // Any other result ends the flow with no reveal, log entry or reload.
        if (response.success != 1)
            return;
        await Present(response);
        QLGameLog.LogClaimBPTask(task);
        // Has to come before LoadMissions, so that the lists are read after anything it resets.
        BattlePassUtils.CheckAndRestDailyTask();
        UIHeader.getInstance().UpdateUI();
        Post(GameEvent.UPDATE_BP_TOKEN, GameEvent.BP_UPDATE_NOTI);
        // Both lists: an "always" task stands among the daily ones, and any claim may have let those be drawn anew.
        LoadMissions(currentSeason);
    }
}
