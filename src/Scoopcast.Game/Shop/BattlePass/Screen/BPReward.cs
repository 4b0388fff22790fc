/*
 * Turns a level's saved claim marks and the player's tokens into what the cell shows. SetBpReward
 * binds the cell to a row and track, then runs UpdateUI for the signs and SetBtnColor for the
 * button. The cell claims nothing itself: Press only calls the owner's callbacks, and the owner
 * must run UpdateUI after a claim to show the new marks.
 */
namespace Scoopcast.Game;

/// <summary>The cell of one level on one track: locked, waiting, claimed, or to be had once more for an ad.</summary>
public sealed partial class BPReward : Component
{
    public DBBattlePassReward? dbReward { get; private set; }
    public BPRewardType rewardType { get; private set; }
    /// <summary>
    /// UpdateUI reads this, so set it before SetBpReward or refresh afterwards.
    /// </summary>
    public bool m_AllowReclaim { get; set; }
    public Action? onClickClaim { get; set; }
    public Action? onClickLock { get; set; }

    /// <param name="index">Which of the track's rewards to show; beyond the last, the cell hides.</param>
    public void SetBpReward(DBBattlePassReward row, BPRewardType track, int index)
    {
        (dbReward, rewardType) = (row, track);
        if (BattlePassUtils.GetRewards(row, track) is not { } rewards)
            return;
        Node.Active = index < rewards.Count;
        if (!Node.Active)
            return;
        itemReward.SetData(rewards[index].Clone());
        UpdateUI();
        // Comes after SetData, as the colour is chosen from the reward's background.
        SetBtnColor();
    }

    public void UpdateUI()
    {
        if (dbReward is null)
            return;
        bool claimed = BattlePassUtils.IsClaim(dbReward, rewardType);
        bool waiting = BattlePassUtils.CanClaim(dbReward, rewardType);
        // A claimed level with the extra claim allowed and unused shows the ad offer instead of
        // the check mark; once IsReClaim is true, the check mark returns.
        bool again = claimed && m_AllowReclaim && !BattlePassUtils.IsReClaim(dbReward, rewardType);
        objLock.SetActive(!claimed && !BattlePassUtils.OnEnableReward(dbReward));
        notiClaim.SetActive(waiting);
        txtClaim.SetActive(waiting);
        objClaim.SetActive(claimed && !again);
        objAd.Active = again;
        notiReclaim.SetActive(again);
        buttonGreying.Grey = !waiting && !again;
        if (!again)
            return;

        bool byToken = QLAdUtils.CheckCanUseSkipAdsToken();
        (m_AdObj.Active, m_SkipAdsObj.Active) = (!byToken, byToken);
        // The left side is what the player holds and the right side the price: 3 tokens read
        // "3/1".
        m_SkipAdText.Text = QLAdUtils.CheckRemoveAds_RewardedVideo()
            ? $"{Constants.INFINITY_SYNTAX}/1"
            : $"{DBHelper.Text(QLAdUtils.GetSkipAdsToken())}/1";
    }

    /// <summary>Gives the button the colour of the reward's wrapper.</summary>
    public void SetBtnColor() => LoadButton(ButtonFor(itemReward.Background)).Forget();

    public void OnClickClaim() => onClickClaim?.Invoke();

    public void OnlickLock() => onClickLock?.Invoke();

    private static string ButtonFor(Sprite? wrapper) =>
        wrapper == ItemReward.bg_common ? "btn_gray"
        : wrapper == ItemReward.bg_uncommon ? "btn_green"
        : wrapper == ItemReward.bg_rare ? "btn_blue"
        : wrapper == ItemReward.bg_epic ? "btn_purple"
        : wrapper == ItemReward.bg_legendary ? "btn_yellow"
        : wrapper == ItemReward.bg_mythical ? "btn_red"
        : "";

    private async Task LoadButton(string name)
    {
        var picture = await GameUtils.LoadImageAsync("Images/UI/" + name);
        // The cell may have been destroyed while the picture loaded.
        if (imgBtn.IsAlive())
            imgBtn.Sprite = picture;
    }

    private void Press()
    {
        // The lock sign set by the last UpdateUI decides the route. A claimed cell also reaches
        // onClickClaim, so that handler must tell a first claim, an extra one and none apart.
        if (objLock.Node.Active)
            OnlickLock();
        else
            OnClickClaim();
    }
}
