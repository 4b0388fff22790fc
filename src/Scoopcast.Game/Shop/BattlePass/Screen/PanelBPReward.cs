/*
 * Shows a season's levels as a row of columns and runs the claims, the extra claims for an ad, and
 * the skips for rubies. LoadReward fits the pooled rows to the season, links each to its follower,
 * binds levels and callbacks, and then scrolls to a chosen row. A click returns through those
 * callbacks into a flow that Begin starts, so only one runs at a time. Each flow asks OfflineLogic
 * for the change, shows the reward, posts the messages that PopupBattlePass observes and redraws
 * the rows concerned. When a claim moves the player to another season, the ladder is loaded again
 * for it.
 */
namespace Scoopcast.Game;

/// <summary>The season's ladder, scrolling along three shelves, with its claims and skips.</summary>
public sealed class PanelBPReward : PassPanel
{
    /// <summary>Where a row is moved to, from the left of the view.</summary>
    private const float TargetX = 250;

    private const float MoveDelay = 0.2f;
    private const float GlideSeconds = 0.4f;

    private readonly Node rewardList = new Node("Levels").With(new Row());
    private readonly ScrollView scroll;
    private bool firstTime = true;

    public PanelBPReward()
    {
        scroll = new ScrollView(Axis.Horizontal, rewardList);
        this.Sized(640, BPRewardItem.Height).Add(new Picture("shop/pass/shelves"), scroll.Fill());
    }

    public List<BPRewardItem> listExistingItems { get; } = [];

    public void LoadReward(int season)
    {
        currentSeason = season;
        // The header goes in once and ahead of the rows, since ShowRows appends them to the same
        // list.
        if (firstTime)
            rewardList.Add(new BPHeader());
        firstTime = false;

        var levels = DBHelper.GetListBPReward(season);
        ShowRows(listExistingItems, rewardList, levels.Count);
        foreach (var (i, row) in listExistingItems.Index())
        {
            // Done for the whole pool, hidden rows included. The last row gets null, which ends
            // the chain that UpdateButton follows.
            row.SetFollowingBPReward(listExistingItems.ElementAtOrDefault(i + 1));
            if (i >= levels.Count)
                continue;
            // With levels at 0, 100 and 250 tokens, the row at index 1 gets a goal of 250 and the
            // one at index 2 gets NoGoal.
            row.SetBP(levels[i], i, levels.ElementAtOrDefault(i + 1)?.token ?? BPRewardItem.NoGoal);
            row.ClickPassItem = ClickByPass;
            // The lambda holds its own row and reads time_frame when clicked, so it sends the
            // value from that row's latest UpdateUI.
            row.ClaimRewardAction = (level, track) => ClickClaim(row, level, track, row.time_frame);
            row.ReClaimRewardAction = (level, track) => Begin(() => ReClaimReward(level, track, row.time_frame));
        }

        // ShowRows has made at least levels.Count rows, so the slice stays in range. A season
        // without levels ends here, with nothing to scroll to.
        if (listExistingItems[..levels.Count] is not [var first, .. var rest])
            return;
        var target = rest.Find(row => !row.canClaimNormal) ?? first;
        // The row is chosen now, but its position is read when the delay is over, from the layout
        // as it stands by then.
        CallFuncDelay.CallFunc(MoveDelay, isRealTime: true, () => MoveListReward(target));
    }

    public void MoveListReward(BPRewardItem item)
    {
        // The delayed call can arrive after the panel has gone. A row at x 700 gives an offset of
        // 700 - 250 = 450.
        if (!IsDestroyed)
            scroll.Offset = OffsetOf(item);
    }

    /// <summary>Glides to the level that the player is on.</summary>
    public void GlideToCurrentLevel()
    {
        int level = BattlePassUtils.GetCurrentBPLevel();
        if (listExistingItems.Find(row => row._bpReward?.rewardId == level) is not { } current)
            return;
        // Stops a glide that is still running, so that two tweens do not pull the offset in
        // different directions.
        scroll.KillTweens();
        scroll.TweenOffset(OffsetOf(current), GlideSeconds).Eased(Ease.OutCubic).Unscaled();
    }

    /// <summary>Rows are made by the first load, and need nothing before it.</summary>
    public void PreloadCacheItem() { }

    public void ClickClaim(BPRewardItem item, DBBattlePassReward reward, BPRewardType track, string time_frame) =>
        Begin(() => ClaimReward(item, reward, track, time_frame));

    public void ClickByPass(BPRewardItem item, int index, int tokenNext, DBBattlePassReward reward)
    {
        SimpleLog.Log("Click bypass", index, tokenNext);
        Begin(() => ByPassBP(index, tokenNext, reward));
    }

    // The list's own x becomes TargetX less the row's, which sets the row at TargetX in the view.
    private static float OffsetOf(BPRewardItem item) => item.Node.AnchoredPosition.X - TargetX;

    private async Task ClaimReward(BPRewardItem item, DBBattlePassReward reward, BPRewardType track, string time_frame)
    {
        SimpleLog.Log("Click claim", reward.rewardId, track);
        var response = OfflineLogic.ClaimBPReward(reward, track, time_frame);
        if (response.success != 1)
            return;
        await Present(response);
        QLGameLog.LogClaimBPReward(reward);
        Post(GameEvent.UPDATE_MONEY, GameEvent.BP_UPDATE_NOTI);
        // Comes after the reveal and before bp_season is read below, because this call can change
        // the season.
        BattlePassUtils.CheckAndResetBattlePass();
        item.UpdateUI();

        // The last reward of a season that is over lets the next one begin.
        int season = DBHelper.GameData.data.bp_season;
        // currentSeason still holds the season that was loaded, so a difference means that the
        // player has moved on.
        if (season == currentSeason)
            return;
        LoadReward(season);
        // Posted again because the first round went out before the season changed, and the popup's
        // title and art follow the season.
        Post(GameEvent.UPDATE_BP_TOKEN, GameEvent.BP_UPDATE_NOTI);
    }

    private async Task ReClaimReward(DBBattlePassReward reward, BPRewardType track, string time_frame)
    {
        // The ad comes first; if it does not end in success, no claim is made.
        if (!await QLAdUtils.ShowRewardedVideoAsync("battle_pass_reclaim"))
            return;
        var response = OfflineLogic.ReClaimBPReward(reward, track, time_frame);
        if (response.success != 1)
            return;
        await Present(response);
        Post(GameEvent.UPDATE_MONEY);
        // A token that was spent changes what the other extra claims cost.
        listExistingItems.ForEach(row => row.UpdateUI());
    }

    private async Task ByPassBP(int index, int tokenNext, DBBattlePassReward reward)
    {
        int missing = tokenNext - DBHelper.GameData.data.bp_token;
        // Covers a goal that is already reached, and NoGoal, so that a price is never zero or
        // negative through the count.
        if (missing <= 0)
            return;
        // With a goal of 150 and 120 tokens held, 30 are missing, which costs 60 at the default
        // rate of 2. The cast drops fractions: 3 tokens at 1.5 cost 4.
        int price = (int)(missing * DBHelper.GetConfigFloat("bp_pass_pride", 2));
        var question = new ConfirmItemData
        {
            ruby = price,
            quantity = missing,
            text_code = "buy_bp_point",
            bgColor = "",
        };
        if (!await PopupConfirmRuby.ShowAsync(null, question))
            return;

        var response = OfflineLogic.ByPassBP(index, tokenNext, price, reward);
        if (response.success != 1)
        {
            ErrorMgr.ShowErrorCode(ErrorMgr.GeneralFailure);
            return;
        }
        // Unlike the claims, this posts before the reveal, so the balances and the token bar
        // change first.
        Post(GameEvent.UPDATE_MONEY, GameEvent.BP_UPDATE_NOTI, GameEvent.UPDATE_BP_TOKEN);
        await Present(response);
        // The new token total moves the medals, the rail and the skip on more than one row, so the
        // whole ladder is bound again.
        LoadReward(currentSeason);
    }
}
