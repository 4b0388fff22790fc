/*
 * Shows the login calendar and carries out a claim. OnCreated collects the tiles, and UpdateUI
 * draws them from the state that DailyLoginManager reads out of the save. A claim is granted and
 * saved first, then animated, and a newly won skin is put on at the end.
 */
namespace Scoopcast.Game;

/// <summary>The seven-day login calendar.</summary>
[Template(TemplatePath)]
public sealed partial class PopupDailyLogin : SingletonPopup<PopupDailyLogin>
{
    private const string TemplatePath = "Prefabs/UI/DailyLogin/" + nameof(PopupDailyLogin);
    private const string LastDaySkin = "Maid";

    private readonly DailyLoginManager _loginManagerInstance = DailyLoginManager.getInstance();
    private DailyLoginItem[] _dailyLoginItems = [];

    public static PopupDailyLogin getInstance() => getInstance(TemplatePath, nameof(PopupDailyLogin));

    /// <summary>
    /// Keeps the order of the children, so index 0 is day 1.
    /// </summary>
    public void Initialize() =>
        _dailyLoginItems = [
            .. itemHolder.Children.Select(child => child.Get<DailyLoginItem>()).OfType<DailyLoginItem>(),
        ];

    public void UpdateUI()
    {
        int today = _loginManagerInstance.GetCurrentLoginDay();
        bool claimedToday = _loginManagerInstance.IsClaimTodayReward();
        foreach (var (i, tile) in _dailyLoginItems.Index())
        {
            tile.Initialize();
            // After three claims and none today, today is 3: tiles 0 to 2 are claimed and tile 3
            // is due. Claiming raises the count to 4, yet today stays 3.
            tile.SetClaimed(i < today || (i == today && claimedToday)).SetTodayReward(i == today).UpdateUI();
        }
        UpdateClaimButton();
    }

    public void OnClickClaim()
    {
        // Also keeps the index below in range: on a date after the calendar is finished, today
        // would be 7, one past the last tile.
        if (!_loginManagerInstance.CanClaim)
            return;
        int today = _loginManagerInstance.GetCurrentLoginDay();
        bool isSkin = today == _dailyLoginItems.Length - 1;
        var tile = _dailyLoginItems[today];
        var bundle = isSkin ? DailyPrize.Skin(LastDaySkin) : tile.OfferData;
        // Null means that nothing was granted, as without a player, so there is nothing to animate
        // or track.
        if (_loginManagerInstance.ClaimDailyLoginReward(bundle) is not { } result)
            return;
        // Not awaited, so tracking goes out at once; the grant is already saved by now.
        PlayClaimAnimation(tile, result, isSkin).Forget();
        GameTracking.Track_DailyCheckIn(today, isSkin ? "skin" : "gold", isSkin ? 1 : result.gold);
    }

    public void EquipSkinReward(string skinName) => DailyPrize.Wear(skinName, this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Initialize();
    }

    protected override void OnEnabled() => UpdateUI();

    // A task goes on when the popup is closed under it, so the skin is still shown and put on.
    private async Task PlayClaimAnimation(DailyLoginItem tile, BaseRewardData result, bool isSkin)
    {
        await Await(Wait.For(tile.PlayClaimAnimation(ClaimStamp.StrikeSeconds)));
        tile.SetClaimed(true).UpdateUI();
        // True only when the last day brought a new skin. One already owned is shown as gold and
        // not put on.
        if (DailyPrize.Present(result, tile.rewardGroup, isSkin, revealsAnyPlace: true))
            EquipSkinReward(LastDaySkin);
        SoundConfig.getInstance().PlaySoundSuccess_2();
        UpdateClaimButton();
    }

    private void UpdateClaimButton() => btnClaim.Interactable = _loginManagerInstance.CanClaim;
}
