/*
 * Runs a crane play from tap to count. OnClickPlayCrane finds a free basket slot and starts at
 * once or after a rewarded ad; DoPlayCrane reserves the slot and plays the claw; the rig's events
 * then show the prize and send it to the basket, and CraneCD ends the play and saves the counts.
 * prizeSlot is both the target and the busy flag. SetItemToBuyObject must supply the slots first,
 * since without them no room is found.
 */
namespace Scoopcast.Game;

/// <summary>The claw crane: it drops a prize into the basket, free once a day and for an ad after that.</summary>
public sealed partial class SupermarketCrane : Component
{
    private const int IdleTrack = 0;
    private const int PlayTrack = 1;
    private const float CoolDownSeconds = 0.2f;

    private readonly SupermarketCraneConfigSO m_CraneItemConfig = SupermarketCraneConfigSO.Load();
    private IReadOnlyList<SupermarketBasketItem> m_ItemToBuyObject = [];
    private TrackEntry? m_IdleAnim;
    private SupermarketBasketItem? prizeSlot;

    public bool IsInitialized { get; private set; }
    public bool isUsingCrane => prizeSlot is not null;

    /// <summary>
    /// Without game data the comparison with null is false, so this yields true; OnClickPlayCrane
    /// therefore checks for data itself.
    /// </summary>
    private static bool IsFree => !(DBHelper.GetGameData()?.data.supermarket_crane_play_count_today > 0);

    public SupermarketCrane SetItemToBuyObject(IReadOnlyList<SupermarketBasketItem> slots)
    {
        m_ItemToBuyObject = slots;
        return this;
    }

    public SupermarketCrane Initialize()
    {
        IsInitialized = true;
        return this;
    }

    public void ResetCrane()
    {
        // Forgets a running play without counting it; CountUnfinishedPlay has to come first if it
        // should count.
        prizeSlot = null;
        craneItemContainer.Active = false;
        m_CraneAnimation.ClearTracks();
        m_IdleAnim = m_CraneAnimation.Play(IdleTrack, "idle", loop: true);
        ShowOffer(IsFree);
    }

    public void OnClickPlayCrane()
    {
        // The busy test comes first, so a tap during a play does not bring up the full-basket
        // notice that FindRoom may show.
        if (
            isUsingCrane
            || SupermarketBasketItem.FindRoom(m_ItemToBuyObject) is not { } slot
            || DBHelper.GetGameData() is null
        )
            return;
        if (IsFree)
        {
            DoPlayCrane(slot);
            ShowOffer(free: false);
            return;
        }
        QLAdUtils.ShowRewardedVideo(
            "play_sm_crane",
            rewarded =>
            {
                if (rewarded)
                    DoPlayCrane(slot);
            }
        );
    }

    /// <summary>A prize that goes to the checkout while the claw still holds it has used up its play all the same.</summary>
    public void CountUnfinishedPlay()
    {
        if (isUsingCrane)
            CraneCD();
    }

    private static void OnPlayDone()
    {
        var gameData = DBHelper.GameData;
        gameData.data.supermarket_crane_play_count++;
        gameData.data.supermarket_crane_play_count_today++;
        DBHelper.SaveGameData(gameData, forceSave: true);
    }

    private void ShowOffer(bool free)
    {
        craneFreeText.SetActive(free);
        craneAdIcon.Node.Active = craneAdsText.Node.Active = !free;
    }

    private void DoPlayCrane(SupermarketBasketItem slot)
    {
        // The slot was chosen before the ad and may have been filled since.
        if (slot.m_IsOccupied)
            return;
        m_IdleAnim?.TimeScale = 0;
        var prize = Chance.Pick(m_CraneItemConfig.listItems);
        prizeSlot = slot;
        SoundConfig.getInstance().PlaySoundGiftClaw();

        slot.SetItem(prize);
        // Must follow SetItem, which sets the price to gold_buy.
        slot.ItemPrice = 0;
        // Reserves the slot while the claw moves, so that FindRoom passes over it. Its own picture
        // stays hidden until the release.
        slot.SetOccupy(true);
        slot.HideItemView();
        MyUtils.RemoveAllChildrenObject(craneItemContainer);
        GameResourceManager
            .getInstance()
            .GetSupermarketImageItem(prize.name_code)
            ?.Sized(PrizeSide)
            .SetParent(craneItemContainer);
        m_CraneAnimation.Play(PlayTrack, "pick_it_up");

        AwardUtils.RecordAward(DBHelper.GameData, GameAchievementVariable.Crane, 1);
        AchievementUtils.RecordAchievement(TaskVariable.Crane);
        DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);
    }

    private void OnCraneEvent(string name)
    {
        // Any other event, the release included, empties the claw.
        craneItemContainer.Active = name == "pick_it_up";
        if (name != "release")
            return;
        // The slot places a picture by its foot.
        var grip = craneItemContainer.Position;
        // The claw's picture is centred on the grip, so its foot is 116 / 2 = 58 lower.
        prizeSlot?.PlayAnimMoveToBasket(grip.X, grip.Y - PrizeSide / 2);
        After(Wait.Seconds(CoolDownSeconds), CraneCD);
    }

    private void CraneCD()
    {
        prizeSlot = null;
        m_CraneAnimation.ClearTrack(PlayTrack);
        m_IdleAnim?.TimeScale = 1;
        OnPlayDone();
    }
}
