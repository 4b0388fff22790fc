namespace Scoopcast.Game;

/// <summary>Makes the local player, so that the game needs no server.</summary>
public static class OfflineMgr
{
    private const string DefaultName = "Player";
    private const long CheatGold = 1_000_000;
    private const int CheatLevel = 20;

    /// <summary>Erases all player data and starts a new player, under a new id when none is given.</summary>
    /// <remarks>The token marks a complete player, so it is stored last, and not at all when the rows fail.</remarks>
    public static DBGameData InitData(string? newPlayerID)
    {
        string id = string.IsNullOrEmpty(newPlayerID) ? NewId() : newPlayerID;
        var gameData = NewGameData(id);
        DBHelper.ReplaceAllPlayerData(NewPlayer(id), gameData);
        APIHelper.SetPlayerToken(id);
        // The token gives as id only its text before a "|", and a given id may hold one.
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, id);
        return gameData;
    }

    /// <summary>Makes sure of a player, their game data and a token, keeping whatever of them is there.</summary>
    /// <remarks>
    /// The saved game counts for most: when the preferences name another player or none, they are set to its player. A
    /// database failure reaches the caller, so rows that can't be read are never taken for missing.
    /// </remarks>
    public static DBGameData CreateMissingData()
    {
        var database = DBService.getInstance();
        string id = DBHelper.GetPlayerId();
        var games = database.GetList<DBGameData>();
        var gameData = games.Find(game => game.playerUid == id) ?? games.FirstOrDefault();
        var player = database.GetPlayers().FirstOrDefault();

        string?[] knownIds = [gameData?.playerUid, player?.uid, id];
        id = knownIds.FirstOrDefault(known => !string.IsNullOrEmpty(known)) ?? NewId();
        if (player?.uid != id)
        {
            player ??= NewPlayer(id);
            player.uid = id;
            database.SavePlayer(player);
        }
        if (gameData?.playerUid != id)
        {
            // Any token but the player's own id is a server's, and that server may hold the game that is missing here.
            if (gameData is null && APIHelper.GetPlayerToken() is { Length: > 0 } token && token != id)
                LostGame.IsUnsettled = true;
            gameData ??= NewGameData(id);
            gameData.playerUid = id;
            database.SaveConfigs([gameData]);
        }

        if (APIHelper.GetPlayerToken().Length == 0)
            APIHelper.SetPlayerToken(id);
        else if (DBHelper.GetPlayerId() != id)
            GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, id);
        DBHelper.ClearCache();
        return DBHelper.GameData;
    }

    private static string NewId() => Guid.NewGuid().ToString();

    private static DBPlayer NewPlayer(string id)
    {
        int version = BuildConfigs.Instance.CONFIG_VERSION;
        return new DBPlayer
        {
            uid = id,
            username = DefaultName,
            game_id = DefaultName,
            os_type = MyUtils.GetCurrentRuntimePlatform(),
            country_code = ApplicationManager.GetCountryCode(),
            last_config = version,
            first_config = version,
        };
    }

    private static DBGameData NewGameData(string id)
    {
        var gameData = DBGameData.NewGameData();
        gameData.playerUid = id;
        gameData.gold = Constants.CHEAT_MODE ? CheatGold : 0;
        gameData.level = Constants.CHEAT_MODE ? CheatLevel : 1;
        return gameData;
    }
}
