/*
 * Checks how the player's token is kept: it must outlive crashes and restarts without its text
 * showing in the files of the data folder. A test starts a game, gets a token through `SignIn` or
 * from a loopback server's reply, and calls `Restart` with a callback that looks at or moves files
 * before the game comes back. What `DBHelper` and `APIHelper` then report is compared with what
 * was stored. Two shorter tests cover sealing by itself and clearing the token.
 */
namespace Scoopcast.Game.Tests;

public class PlayerTokenTests
{
    private const string Secret = "s3cr3t-of-the-server";

    [Fact]
    public void What_a_server_issues_is_in_no_file_and_is_read_back_after_a_restart()
    {
        using var game = Saves.NewPlayer();
        string token = SignIn();

        game.Restart(crash: true, () => IsInNoFile(game, Secret));

        Assert.False(APIHelper.IsLoggedIn());
        // The tuple is evaluated left to right, so the token is read before `IsLoggedIn` is asked
        // again. That read turns the answer from false, one line above, to true; swapping the two
        // would break the test.
        Assert.Equal((token, true), (DBHelper.GetPlayerToken(), APIHelper.IsLoggedIn()));
        Assert.Equal(Secret, DBHelper.GetPlayer()?.session_token);
        Assert.Contains($"\"session_token\":\"{Secret}\"", GameJson.Serialize(DBHelper.GetPlayer()));
    }

    [Theory]
    [InlineData(APIService.PATH_CREATE_PLAYER)]
    [InlineData(APIService.PATH_LOGIN_FIRST)]
    public void An_opaque_token_from_a_server_is_in_no_file_and_no_log_and_is_sent_after_a_restart(string path)
    {
        // There is no bar in this token, so no id can be cut from its front, and the player id
        // expected below has to come from the reply's player.
        const string Opaque = "opaque-" + Secret;
        using var server = GameServers.Accepting();
        server.On(path, GameServers.Welcome(GameServers.GuestId, Opaque));
        server.On(APIService.PATH_LOAD_PLAYER_DATA, GameServers.Ok("""{"game_data":{"level":3}}"""));
        using var game = Saves.NewPlayer(server.AsGameServer());

        if (path == APIService.PATH_CREATE_PLAYER)
            SendOneTask(game, TaskCreator.AddTaskCreatePlayer);
        else
            Assert.True(game.Finish(LoginManager.LoginToServerFirst(new())).success);
        game.Restart(crash: true, () => IsInNoFile(game, Opaque));
        SendOneTask(game, TaskCreator.AddTaskUpdateGameData);

        Assert.Equal(
            (Opaque, GameServers.GuestId),
            (server.RequestsTo(APIService.PATH_UPDATE_GAME_DATA)[0].Header("token"), DBHelper.GetPlayerId())
        );
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(Opaque, StringComparison.Ordinal));
    }

    [Fact]
    public void A_token_without_its_key_is_not_empty_and_comes_back_with_the_key()
    {
        using var game = Saves.NewPlayer();
        string token = SignIn();
        string key = Path.Combine(game.DataFolder, LocalUserCipher.KeyFileName);

        game.Restart(whileClosed: () => File.Move(key, key + ".away"));
        // Saves are made while the key is away. They must not replace the sealed values with the
        // fallbacks read below, or the last assertion could not get the token and the secret back.
        OfflineMgr.CreateMissingData();
        DBHelper.SavePlayer(DBHelper.GetPlayer());
        Assert.Equal(
            (DBHelper.GameData.playerUid, null),
            (DBHelper.GetPlayerToken(), DBHelper.GetPlayer()?.session_token)
        );

        game.Restart(whileClosed: () => File.Move(key + ".away", key));
        Assert.Equal((token, Secret), (DBHelper.GetPlayerToken(), DBHelper.GetPlayer()?.session_token));
    }

    [Fact]
    public void Sealed_text_that_was_altered_does_not_open()
    {
        using var game = GameDriver.Bare();
        string stored = Secrets.Seal(Secret);

        Assert.Equal(Secret, Secrets.Open(stored));
        // Three alterations: the last 8 characters gone, only the first 11 kept, and one character
        // added. Each must give null, not an exception or partial text.
        Assert.All([stored[..^8], stored[..11], stored + "?"], altered => Assert.Null(Secrets.Open(altered)));
    }

    [Fact]
    public void Clearing_the_token_keeps_the_id_and_both_facades_see_it()
    {
        using var game = GameDriver.Bare();
        // The id is what stands before the first bar, here "seven"; the rest may hold further
        // bars.
        APIHelper.SetPlayerToken("seven|a|b");
        Assert.Equal("seven|a|b", DBHelper.GetPlayerToken());

        APIHelper.ClearPlayerToken();

        Assert.Equal(("", "seven", false), (DBHelper.GetPlayerToken(), DBHelper.GetPlayerId(), APIHelper.IsLoggedIn()));
    }

    private static void IsInNoFile(GameDriver game, string secret)
    {
        var files = Directory
            .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => new FileInfo(file).Length > 0);
        Assert.All(files, file => Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.Ordinal));
    }

    private static void SendOneTask(GameDriver game, Action queue)
    {
        // Queueing sends nothing yet. `CheckTask` starts the task, and the steps let its reply be
        // handled before the caller asserts.
        queue();
        UpdateTaskMgr.getInstance().CheckTask();
        game.Step(4);
    }

    private static string SignIn()
    {
        string id = DBHelper.GetPlayerId();
        DBHelper.SavePlayer(new DBPlayer { uid = id, session_token = Secret });
        APIHelper.SetPlayerToken($"{id}|{Secret}");
        return APIHelper.GetPlayerToken();
    }
}
