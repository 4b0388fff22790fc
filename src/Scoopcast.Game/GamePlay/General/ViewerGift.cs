namespace Scoopcast.Game;

/// <summary>Gold that comes in during a live: a donation, or the reward for an order or an empty plate.</summary>
public static class ViewerGift
{
    /// <summary>Grants and saves the gold, and flies its coins from <paramref name="source"/> to the header.</summary>
    public static void Pay(int gold, string reason, IElement source)
    {
        var gameData = DBHelper.GameData;
        OfflineLogic.GetReward(new OfferData { gold = gold }, gameData, reason);
        DBHelper.SaveGameData(gameData, forceSave: true);
        if (gold > 0)
            CountFXManager.getInstance().StartCountFX(source, CountType.Gold, gold);
        UIHeader.getInstance().UpdateUI();
    }
}
