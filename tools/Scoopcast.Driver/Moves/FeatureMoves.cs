namespace Scoopcast.Driver;

/// <summary>Short cuts past the first levels, and the way into the side features.</summary>
public static class FeatureMoves
{
    /// <summary>
    /// Starts at home as a player of this level, with this much gold and every feature of that level open.
    /// Nothing is announced and no popup is left open.
    /// </summary>
    public static GameScene StartAtLevel(this GameDriver game, int level, int gold = 0)
    {
        var scene = game.StartToHome();
        var gameData = DBHelper.GameData;
        (gameData.level, gameData.exp, gameData.gold) = (level, 0, gold);
        foreach (var feature in GameFeaturesUtils.GetListNewFeatureUnlock())
            gameData.data.list_features_unlock[feature.ToString()] = 1;
        DBHelper.SaveGameData(gameData, true);
        PopupManager.Instance.HideAllPopups();
        UIHeader.getInstance().UpdateUI();

        // Home reads the player afresh whenever it is shown.
        scene.HideUIHome();
        scene.ShowUIHome();
        game.Wait(0.7f);
        return scene;
    }

    /// <summary>Presses a feature's home button.</summary>
    public static void OpenFeature(this GameDriver game, GameFeature feature) => game.Click($"Btn{feature}");
}
