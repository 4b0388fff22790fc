/*
 * Draws one task and passes its claim on. SetTask reads whether the task is complete, unlocked and
 * achieved, derives _canClaim from the three, and switches the parts of the row to match.
 * ClickClaim tests that stored flag and invokes ClickClaimAction, which PanelBPMission sets each
 * time it loads its lists. The Login task takes an extra step after its claim, since the row
 * itself marks it as complete.
 */
namespace Scoopcast.Game;

/// <summary>One task: what to do, how far it has got, and the tokens that it pays.</summary>
public sealed class BPTaskItem : Component
{
    private const string Login = "Login";

    private readonly Box imgBg = Theme.Card(0, 0);
    private readonly Picture picture = new Picture().Sized(88);
    private readonly Label txtDesc = Theme.Body(size: 25).Aligned(Anchor.Left);
    private readonly FillBar fillBar = new(300, 34);
    private readonly Label txtCollected = Theme.Body("BattlePass/collected", 22).Colored(Palette.SoftInk);
    private readonly BPToken bpToken = new(30);
    private readonly BPToken bpTokenCollect = new(22);
    private readonly Picture icon_claimed = Theme.Icon("check", 56).Named("Claimed");
    private readonly Picture lockIcon = Theme.Icon("lock", 52).Named("Lock");
    /// <summary>
    /// Stands on the same spot as bpToken, which is why it carries a count of its own in
    /// bpTokenCollect.
    /// </summary>
    private readonly CandyButton layoutClickClaim = Theme.Button(null, Tone.Green, 140, 96).Named("BtnClaim");
    private DBBattlePassTask? _battlePassTask;

    public BPTaskItem()
    {
        layoutClickClaim.Face.Add(
            Theme.Title("Common/claim_reward", 27).Snug(104).At(0, 16),
            bpTokenCollect.At(0, -17)
        );
        this.Sized(592, 116)
            .Add(
                imgBg.Fill(),
                picture.At(Anchor.Left, 60, 0),
                lockIcon.At(Anchor.Left, 86, -24),
                icon_claimed.At(Anchor.Left, 86, -22),
                txtDesc.Sized(320, 44).At(-22, 24),
                fillBar.At(-32, -22),
                txtCollected.Aligned(Anchor.Left).Sized(320, 30).At(-22, -18),
                bpToken.At(Anchor.Right, -82, 0),
                layoutClickClaim.At(Anchor.Right, -82, 0).OnClick(ClickClaim),
                Theme.Notice()
            );
    }

    public Action<DBBattlePassTask>? ClickClaimAction { get; set; }
    public bool _canClaim { get; private set; }

    private static Color color_normal => Color.White;
    private static Color color_claimed => Color.Rgb(0xdcf6ec);

    public void SetTask(DBBattlePassTask task)
    {
        (_battlePassTask, Node.Name) = (task, task.action);
        var measure = DBHelper.GetAchievement(task.action);
        bool complete = AchievementUtils.GetAchievementComplete(task.action);
        bool unlocked = BattlePassUtils.CanUnlockTask(task);
        bool achieved = AchievementUtils.CheckAchievementSuccess(task.action);
        int tokens = BattlePassUtils.GetTokenCount(task);
        // All three are needed: a task that is achieved but still locked shows its lock and no
        // button.
        _canClaim = !complete && unlocked && achieved;

        txtDesc.Text = LanguageUtils.GetLocalizeShort(task.action.ToLowerInvariant(), LanguageCategory.Default);
        picture.Sprite = TaskVariable.PictureOf(measure?.variable);
        bpToken.SetToken(tokens);
        bpTokenCollect.SetToken(tokens);
        lockIcon.SetActive(!unlocked);
        icon_claimed.SetActive(complete);
        txtCollected.SetActive(complete);
        // The bar and the collected text take the same place in the row, so complete picks one of
        // them. Without a measure there is no target to fill towards.
        fillBar.SetActive(!complete && measure is not null);
        layoutClickClaim.SetActive(_canClaim);
        MyUtils.ShowNoticeOnObject(this, _canClaim);
        imgBg.Color = complete ? color_claimed : color_normal;

        int value = AchievementUtils.GetAchivementValue(measure);
        // Add and KeepLargest rise towards measure.value, so the bar can show, for example, 3 of
        // 10. With KeepSmallest a lower value is the better one and a fraction would mislead, so
        // the bar is either empty at 0 of 1 or full at 1 of 1. A null measure matches neither
        // pattern, and its bar is hidden.
        if (measure is { rtype: AchievementUtils.Add or AchievementUtils.KeepLargest })
            fillBar.SetValue(value, measure.value);
        else if (measure is { rtype: AchievementUtils.KeepSmallest })
            fillBar.SetValue(achieved ? 1 : 0, 1);
        SimpleLog.Log("BP Task", task.action, value);
    }

    public void ClickClaim()
    {
        if (!_canClaim || _battlePassTask is not { } task)
            return;
        // The flow that PanelBPMission starts from here runs up to its first await before Invoke
        // returns, and it calls ClaimBPTask ahead of that await. The steps below therefore come
        // after the claim.
        ClickClaimAction?.Invoke(task);
        if (task.action != Login)
            return;
        // Marked only now, because a task that is already complete is not paid.
        AchievementUtils.SetAchievementComplete(Login);
        // Reads the state again now that Login is marked, so that _canClaim and the button do not
        // stay as they were before the claim.
        SetTask(task);
    }
}
