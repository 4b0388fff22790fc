namespace Scoopcast.Game;

/// <summary>Registers the local player with the server, and takes the token that it answers with.</summary>
public sealed class TaskCreatePlayer : BaseTaskRunner
{
    public override void Run()
    {
        if (DBHelper.GetPlayer() is not { } player)
        {
            Report(false, ErrorCode.NO_ANSWER);
            return;
        }
        Api.V2_CreatePlayer(
            new APIService.CreatePlayerData
            {
                uid = player.uid,
                name = player.username,
                email = player.email,
                auth_id = player.auth_id,
                avatar = player.avatar,
                country_code = ApplicationManager.GetCountryCode(),
                config_set_name = APIHelper.CONFIG_SET_NAME,
                os_type = MyUtils.GetCurrentRuntimePlatform(),
                last_config = player.last_config,
                first_config = player.first_config,
                client_version = BuildConfigs.Instance.CONFIG_VERSION,
                ref_code = GamePlayerPrefs.GetString("ref_code", ""),
            },
            OnReply
        );
    }

    /// <summary>The game follows its player to a new id when the token is stored, so nothing is left to move.</summary>
    public void MigrateNewPlayerId() { }

    private void OnReply(bool ok, int errorCode, CreatePlayerResponse? reply)
    {
        if (ok && !Accounts.TryKeepGame(reply?.data?.token, reply?.data?.player))
            Report(false, ErrorCode.NO_ANSWER);
        else
            Report(ok, errorCode);
    }
}
