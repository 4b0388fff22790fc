namespace Scoopcast.Game;

/// <summary>The tester's shortcuts for the part-time job.</summary>
public static class PartTimeUtils
{
    /// <summary>Unlocks every recipe, for the current player unless another is given. The caller saves.</summary>
    public static void UnlockAllPartTimeRecipe(DBGameData? gameData = null)
    {
        if ((gameData ?? DBHelper.GetGameData()) is not { } player)
            return;
        foreach (var product in GameResourceManager.getInstance().PartTimeProductDatabase.Values)
            player.data.SetUnlockPJRecipe(product);
    }
}
