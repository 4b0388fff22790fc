/*
 * Holds one level's row and works out, for each track, whether its reward can be claimed or
 * claimed again. SetBP stores the row and the next level's token goal, then UpdateUI derives the
 * flags, the medal, the rail and the skip from the player's current data. The clicks test those
 * stored flags and hand the row to callbacks that PanelBPReward sets; no claim is carried out
 * here. The flags are a snapshot, so UpdateUI has to run again after tokens or claims change.
 */
namespace Scoopcast.Game;

/// <summary>One level of the ladder, with its three cells and the skip to the level that follows.</summary>
public sealed partial class BPRewardItem : Component
{
    /// <summary>The <see cref="token_next"/> of the last level.</summary>
    public const int NoGoal = -1;

    private const float ToastSeconds = 2;

    private bool can_reclaim_this_level;

    public Action<DBBattlePassReward, BPRewardType>? ClaimRewardAction { get; set; }
    public Action<DBBattlePassReward, BPRewardType>? ReClaimRewardAction { get; set; }
    public Action<BPRewardItem, int, int, DBBattlePassReward>? ClickPassItem { get; set; }

    public DBBattlePassReward? _bpReward { get; private set; }
    public int reward_index { get; private set; }
    public int token_next { get; private set; }
    public string time_frame { get; private set; } = "";
    public BPRewardItem? followingBPReward { get; private set; }
    public bool Can_reclaim_this_level => can_reclaim_this_level;

    public bool canClaimNormal { get; private set; }
    public bool canClaimPremium { get; private set; }
    public bool canClaimPremium2 { get; private set; }
    public bool canReclaimNormal { get; private set; }
    public bool canReclaimPremium { get; private set; }
    public bool canReclaimPremium2 { get; private set; }

    private static Color LaterTint => Color.Rgb(0xcccccc);

    public void SetBP(DBBattlePassReward row, int index, int tokenNext)
    {
        (_bpReward, reward_index, token_next) = (row, index, tokenNext);
        // A null data compares as false, so such a row offers no second claim. This has to be set
        // before UpdateUI, which passes it to the cells.
        can_reclaim_this_level = row.data?.allow_reclaim > 0;
        Node.Name = $"Level_{DBHelper.Text(index)}";
        UpdateUI();
    }

    public void SetFollowingBPReward(BPRewardItem? row) => followingBPReward = row;

    public void UpdateUI()
    {
        if (_bpReward is not { } row)
            return;
        bpLevel.Text = DBHelper.Text(reward_index);
        // Refreshed together with the flags. The panel reads it at the moment of a click and sends
        // it with the claim.
        time_frame = BattlePassUtils.GetCurrentBPTaskFrame(BattlePassUtils.SeasonTask);
        (canClaimNormal, canReclaimNormal) = ShowTrack(row, BPRewardType.Normal, itemNormal, boxRewardNormal);
        (canClaimPremium, canReclaimPremium) = ShowTrack(row, BPRewardType.Premium, itemPremium, boxRewardPremium);
        (canClaimPremium2, canReclaimPremium2) = ShowTrack(row, BPRewardType.Premium2, itemPremium2, boxRewardPremium2);
        ShowMarker();
        ShowWayOn(row);
    }

    /// <summary>Redraws the rows after this one.</summary>
    public void UpdateButton()
    {
        // The recursion comes first, so the redraw runs from the end of the chain back to the row
        // after this one. A null follower ends it.
        followingBPReward?.UpdateButton();
        followingBPReward?.UpdateUI();
    }

    public void ClickNormal() => ClickTrack(BPRewardType.Normal, canClaimNormal, canReclaimNormal);

    public void ClickPremium() => ClickTrack(BPRewardType.Premium, canClaimPremium, canReclaimPremium);

    public void ClickPremium_ProMax() => ClickTrack(BPRewardType.Premium2, canClaimPremium2, canReclaimPremium2);

    public void ClickByPass()
    {
        if (_bpReward is not null)
            ClickPassItem?.Invoke(this, reward_index, token_next, _bpReward);
    }

    private void ClickTrack(BPRewardType track, bool canClaim, bool canReclaim)
    {
        // A first claim wins when both flags are set. With neither flag, or before SetBP, the
        // click does nothing.
        if (_bpReward is not null && (canClaim || canReclaim))
            (canClaim ? ClaimRewardAction : ReClaimRewardAction)?.Invoke(_bpReward, track);
    }

    private (bool Claim, bool Reclaim) ShowTrack(DBBattlePassReward row, BPRewardType track, Node place, BPReward cell)
    {
        place.Active = BattlePassUtils.HasReward(row, track);
        // Set before SetBpReward, so the cell already has this level's setting when it is given
        // the row.
        cell.m_AllowReclaim = can_reclaim_this_level;
        cell.SetBpReward(row, track, 0);
        // A second claim needs both the level's own switch and CanReClaim.
        return (BattlePassUtils.CanClaim(row, track), can_reclaim_this_level && BattlePassUtils.CanReClaim(row, track));
    }

    /// <summary>
    /// With the player at level 4, index 4 gives 0 and counts as reached, index 5 gives 1 and is
    /// the next, and index 6 gives 2 and is tinted as a later one.
    /// </summary>
    private void ShowMarker() =>
        (imgBPLevel.Sprite, imgBPLevel.Color) = (reward_index - BattlePassUtils.GetCurrentBPLevel()) switch
        {
            <= 0 => (sprCheckedLevel, Color.White),
            1 => (sprNextLevel, Color.White),
            _ => (sprUncheckLevel, LaterTint),
        };

    // The skip stands only on the stretch that the player is on, so it always has tokens to sell.
    private void ShowWayOn(DBBattlePassReward row)
    {
        var player = DBHelper.GameData.data;
        rail.SetActive(token_next != NoGoal);
        // With row.token at 100, a goal of 150 and 120 tokens held, this is 20 / 50 = 0.4; the
        // cast to float keeps the fraction. Clamp gives 0 for levels still ahead and 1 for those
        // passed. On the last level the goal is -1, and Max keeps the divisor at 1 instead of a
        // negative number.
        rail.FillAmount = Math.Clamp((float)(player.bp_token - row.token) / Math.Max(1, token_next - row.token), 0, 1);
        // NoGoal lies below any row.token of zero or more, so the last level cannot pass both
        // token tests and shows no skip.
        btnSkip.SetActive(
            player.bp_token >= row.token && player.bp_token < token_next && BattlePassUtils.IsSeasonRunning(row.season)
        );
    }

    private void TellWhatIsMissing()
    {
        // A level at 150 tokens with 120 held reports 30, which takes the place of {0} in the
        // text.
        int missing = (_bpReward?.token ?? 0) - DBHelper.GameData.data.bp_token;
        string text = LanguageUtils.GetLocalizeShort("tokens_missing", LanguageCategory.BattlePass);
        Toast.getInstance().showToast(text.Replace("{0}", DBHelper.Text(missing)), ToastSeconds);
    }
}
