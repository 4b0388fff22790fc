namespace Scoopcast.Game;

/// <summary>What the calendar and the wheel have in common: gold in every place but the last, which holds a skin.</summary>
public static class DailyPrize
{
    public static OfferData Skin(string skinName) => new() { skins = { [skinName] = 1 } };

    /// <param name="countClaim">Records that the prize is taken, so that one save holds both.</param>
    public static BaseRewardData Grant(OfferData bundle, string reason, Action<DBUserProperty> countClaim)
    {
        var gameData = DBHelper.GameData;
        var result = OfflineLogic.GetReward(bundle, gameData, reason);
        countClaim(gameData.data);
        DBHelper.SaveGameData(gameData, true);
        DBHelper.SaveBaseReward(result);
        UIHeader.getInstance().UpdateUI();
        return result;
    }

    /// <summary>Lets the gold fly from its place, or reveals what is new. True when there is a new skin to put on.</summary>
    /// <param name="isSkin">The place is the last one, which holds the skin.</param>
    /// <param name="revealsAnyPlace">Decorations from the other places are revealed too, though never put on.</param>
    public static bool Present(BaseRewardData result, IElement place, bool isSkin, bool revealsAnyPlace)
    {
        if (result.gold > 0)
            CountFXManager.getInstance().StartCountFX(place, CountType.Gold, (int)result.gold);
        else if (result.new_deco.Count > 0 && (isSkin || revealsAnyPlace))
        {
            new RewardShower(result) { disableChest = true }
                .ShowReward(showAllItem: true)
                .Forget();
            return isSkin;
        }
        // The skin was owned already, and has been paid for in gold.
        else if (isSkin)
            CountFXManager
                .getInstance()
                .StartCountFX(place, CountType.Gold, GameConfigManager.CF_CONVERT_DECORATION_TO_GOLD);
        return false;
    }

    public static void Wear(string skinName, Component sender)
    {
        DBHelper.GameData.data.current_skin = skinName;
        DBHelper.SaveGameData(DBHelper.GameData, true);
        NotificationCenter.DefaultCenter.PostNotification(sender, NotificationKey.OnChangeSkin);
    }
}
