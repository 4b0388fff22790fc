/*
 * Turns an offered item into an owned one, for gold or for a rewarded video. Both ways meet in
 * Unlock, which turns down an item that is already owned, and otherwise records it, equips it and
 * redraws its shelf. The reward popup follows, and a pet also gets its adoption popup.
 */
namespace Scoopcast.Game;

public sealed partial class DecorationPanel
{
    public void OnClickBuyItem(int index, DecoItemSlot cell)
    {
        if (Items.GetDecoItem(cell.m_ItemType, index) is { } item)
            Buy(cell.m_ItemType, item, cell.m_BuyCost).Forget();
    }

    public void OnClickWatchAdsItem(int index, DecoItemSlot cell)
    {
        // Kept apart from the cell, which may show another item by the time the video ends.
        var type = cell.m_ItemType;
        if (Items.GetDecoItem(type, index) is not { } item)
            return;
        QLAdUtils.ShowRewardedVideo(
            $"unlock_ads_{type}_{item.namecode}",
            completed =>
            {
                if (!completed || !Unlock(type, item))
                    return;
                if (type == DecoItemType.Pet)
                    PopupAdoptPet.getInstance().Show(item.namecode, isFirstAdoption: true);
                PopupGetRewardDeco.getInstance().Show(type, index, null);
            }
        );
    }

    private static bool IsOwned(DecoItemType type, IDecoItem item) =>
        DBHelper.IsUnlockDecoration(DBHelper.GameData, type, item.namecode);

    private async Task Buy(DecoItemType type, IDecoItem item, int price)
    {
        // Ownership is checked after the dialog, since the item may have been unlocked while it
        // was open and would then be paid for twice.
        if (!await PopupConfirmBuyDeco.getInstance().ShowAsync(type, item.index, price) || IsOwned(type, item))
            return;
        // Read after the wait, so that the current balance is compared. An equal balance is
        // enough: 500 gold buys an item at 500 and leaves 0.
        var gameData = DBHelper.GameData;
        if (gameData.gold < price)
        {
            PopupNotEnoughGold.getInstance().Show();
            return;
        }
        // Has to precede Unlock, whose save would otherwise miss the deduction.
        DBHelper.DecreaseGold(gameData, price, $"buy_item_{type}_{item.namecode}");
        Unlock(type, item);
        UIHeader.getInstance().UpdateUI();
        await PopupGetRewardDeco.getInstance().ShowAsync(type, item.index);
        if (type == DecoItemType.Pet)
            PopupAdoptPet.getInstance().Show(item.namecode, isFirstAdoption: true);
    }

    /// <summary>Gives the item to the player and equips it, which saves both, and the price, in one write.</summary>
    /// <returns>False when the player has come by it in the meantime.</returns>
    private bool Unlock(DecoItemType type, IDecoItem item)
    {
        if (IsOwned(type, item))
            return false;
        var gameData = DBHelper.GameData;
        DBHelper.UnlockDecorationByNamecode(gameData, type, item.namecode);
        if (type == DecoItemType.Skin)
            AwardUtils.RecordAward(gameData, GameAchievementVariable.GetSkin, 1);
        AwardUtils.RecordAward(gameData, GameAchievementVariable.GetDeco, 1);
        AchievementUtils.RecordAchievement(TaskVariable.Decoration);
        // Saves through Equip, so it comes after the unlock and the awards have changed the game
        // data.
        OnClickItem(item.index, type);
        GameTracking.Track_Decorate(type.ToString(), item.namecode, is_old: false, is_new: true);
        return true;
    }
}
