/*
 * Maps each server operation to a path, its fields and a reply type, and leaves building, sending
 * and reading to the transport half of the class. Reads go through SendBaseRequest, and posts
 * through SendBasePost; sync payloads take BaseUpdate, which adds a digest, and mail changes take
 * PostMail. Methods return before the answer is in, so results and failures reach the caller only
 * through the callback.
 */
namespace Scoopcast.Game;

// The server's operations.
public sealed partial class APIService
{
    public const string PATH_SERVER_TIME = "/v2/info";
    public const string PATH_REQUEST_VERSION = "/server-config/request_version";
    public const string PATH_UPDATE_VERSION = "/server-config/update_version";
    public const string PATH_LOGIN_DEVICE = "/auth/login_device";
    public const string PATH_LOGIN = "/auth/login_firebase";
    public const string PATH_LOGIN_FIRST = "/auth/login_firebase_first";
    public const string PATH_CREATE_PLAYER = "/v2/player/create_player";
    public const string PATH_LOAD_PLAYER_DATA = "/v2/player/load_player_data";
    public const string PATH_CHECK_NAME = "/v2/player/check_name";
    public const string PATH_CHANGE_NAME = "/player/change_name";
    public const string PATH_UPDATE_PLAYER_DATA = "/v2/player/update_player_data";
    public const string PATH_CLEAR_PLAYER_DATA = "/v2/player/clear_player_data";
    public const string PATH_UPDATE_MEDAL = "/player/update_medal";
    public const string PATH_GET_MAIL = "/mail/get_mail";
    public const string PATH_READ_MAIL = "/mail/read";
    public const string PATH_CLAIM_MAIL = "/mail/claim_reward";
    public const string PATH_DELETE_MAIL = "/mail/delete";
    public const string PATH_UPDATE_GAME_DATA = "/v2/game_data/update_game_data";
    public const string PATH_ADD_SHOP_ITEM = "/v2/shop/add_shop_item";
    public const string PATH_ADD_OFFER_ITEM = "/v2/offer/add_offer_item";
    public const string PATH_UPDATE_PURCHASE = "/v2/purchase/update_purchase";
    public const string PATH_UPDATE_STAMINA = "/v2/stamina/update_stamina";

    /// <summary>
    /// Shared by the three requests that name a configuration set, so the query field can't drift
    /// between them.
    /// </summary>
    private const string ConfigSetField = "config_set_name";

    public void RequestVersion(string config_set_name, Action<bool, int, RequestVersionResponse?>? callback) =>
        SendBaseRequest(Url(PATH_REQUEST_VERSION, (ConfigSetField, config_set_name)), callback);

    /// <summary>
    /// The answer is a clock reading, so a cached one would give a past time as the present.
    /// </summary>
    public void RequestDate(Action<bool, int, RequestServerTimeResponse?>? callback) =>
        SendBaseRequest(Url(PATH_SERVER_TIME), callback, disableCache: true);

    public void UpdateVersion(
        IEnumerable<DBConfigVersion> localVersions,
        string config_set_name,
        Action<bool, int, UpdateVersionResponse?>? callback
    )
    {
        // Each table becomes one query field: a row named "shop_item" at version 3 gives
        // shop_item_version=3. The cast makes the tuple match the value type that Url takes.
        var versions = localVersions.Select(row => (row.name + "_version", (object)row.version));
        // Has its own time-out, 20 seconds by default against 5 for other requests. The rows are
        // enumerated while the URL is built, before this method returns.
        SendBaseRequest(
            Url(PATH_UPDATE_VERSION, [(ConfigSetField, config_set_name), .. versions]),
            callback,
            UPDATE_TIME_OUT
        );
    }

    /// <summary>
    /// The given token travels in the query only. With no custom header, the transport fills the
    /// token header from APIHelper, so the two may differ.
    /// </summary>
    public void LoginDevice(
        string token,
        string config_set_name,
        int version,
        Action<bool, int, LoginResponse?>? callback
    ) =>
        SendBaseRequest(
            Url(PATH_LOGIN_DEVICE, (TokenField, token), (ConfigSetField, config_set_name), ("client_version", version)),
            callback
        );

    /// <summary>
    /// As in LoginDevice, the token given here goes in the query, while the header carries the one
    /// that APIHelper holds.
    /// </summary>
    public void LoginWithFirebase(string token, LoginData loginData, Action<bool, int, FBLoginResponse?>? callback) =>
        SendBasePost(Url(PATH_LOGIN, (TokenField, token)), GameJson.Serialize(loginData), callback);

    /// <summary>
    /// Same body and reply as LoginWithFirebase; only the path differs.
    /// </summary>
    public void LoginWithFirebaseFirst(
        string token,
        LoginData loginData,
        Action<bool, int, FBLoginResponse?>? callback
    ) => SendBasePost(Url(PATH_LOGIN_FIRST, (TokenField, token)), GameJson.Serialize(loginData), callback);

    public void V2_CreatePlayer(CreatePlayerData data, Action<bool, int, CreatePlayerResponse?>? callback) =>
        SendBasePost(Url(PATH_CREATE_PLAYER), GameJson.Serialize(data), callback);

    /// <summary>
    /// The token goes both in the query and in the header; passing the header keeps the transport
    /// from using APIHelper's token instead.
    /// </summary>
    public void V2_LoadPlayerData(string token, Action<bool, int, LoadAllPlayerDataResponse?>? callback) =>
        SendBaseRequest(Url(PATH_LOAD_PLAYER_DATA, (TokenField, token)), callback, customHeader: TokenHeader(token));

    public void V2_CheckName(string token, string name, Action<bool, int, CheckNameResponse?>? callback) =>
        SendBaseRequest(
            Url(PATH_CHECK_NAME, (TokenField, token), ("name", name)),
            callback,
            customHeader: TokenHeader(token)
        );

    /// <summary>Without a name it sends nothing and never calls back.</summary>
    public void ChangeName(string token, string? name, Action<bool, int, ChangeNameResponse?>? callback)
    {
        // Url escapes the name, so "Ann Lee" is sent as Ann+Lee. A caller that waits for the
        // callback must rule out an empty name first.
        if (!string.IsNullOrEmpty(name))
            SendBaseRequest(Url(PATH_CHANGE_NAME, (TokenField, token), ("name", name)), callback);
    }

    /// <summary>
    /// Posts to the same path as V2_UpdatePlayerData, but serializes a dictionary itself, sends no
    /// digest and expects the player back in the reply.
    /// </summary>
    public void UpdatePlayerData(
        string token,
        Dictionary<string, string> data,
        Action<bool, int, UpdatePlayerDataResponse?>? callback
    ) => SendBasePost(Url(PATH_UPDATE_PLAYER_DATA, (TokenField, token)), GameJson.Serialize(data), callback);

    /// <summary>
    /// A post with an empty body: the token alone says whose data is meant.
    /// </summary>
    public void V2_ClearPlayerData(string token, Action<bool, int, LoadAllPlayerDataResponse?>? callback) =>
        SendBasePost(Url(PATH_CLEAR_PLAYER_DATA, (TokenField, token)), "", callback, TokenHeader(token));

    public void V2_GetMail(string token, Action<bool, int, V2_GetMailResponse?>? callback) =>
        SendBasePost(Url(PATH_GET_MAIL, (TokenField, token)), "", callback, TokenHeader(token));

    /// <summary>
    /// The body's member is email_ids although the parameter is mail_ids. The member names of these
    /// anonymous objects are part of the request, so renaming one changes what is sent.
    /// </summary>
    public void V2_ReadMail(string token, List<int> mail_ids, Action<bool, int, BaseResponse?>? callback) =>
        PostMail(token, PATH_READ_MAIL, new { email_ids = mail_ids }, callback);

    /// <summary>
    /// Takes a single id, under email_id in the singular, unlike reading and deleting, which take
    /// lists.
    /// </summary>
    public void V2_ClaimMail(string token, int mail_id, Action<bool, int, BaseResponse?>? callback) =>
        PostMail(token, PATH_CLAIM_MAIL, new { email_id = mail_id }, callback);

    public void V2_DeleteMail(string token, List<int> mail_ids, Action<bool, int, BaseResponse?>? callback) =>
        PostMail(token, PATH_DELETE_MAIL, new { email_ids = mail_ids }, callback);

    /// <summary>
    /// Serialized once here; BaseUpdate computes the digest from this very string, so the text and
    /// its hash agree.
    /// </summary>
    public void UpdateGameData(string token, DBGameData gameData, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_UPDATE_GAME_DATA, GameJson.Serialize(gameData), callback);

    /// <summary>
    /// The caller supplies finished JSON, which is posted unchanged. The same holds for the shop,
    /// offer, purchase and stamina updates below.
    /// </summary>
    public void V2_UpdatePlayerData(string token, string jsonData, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_UPDATE_PLAYER_DATA, jsonData, callback);

    public void V2_AddShopItem(string token, string listItems, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_ADD_SHOP_ITEM, listItems, callback);

    public void V2_AddOfferItem(string token, string listItems, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_ADD_OFFER_ITEM, listItems, callback);

    public void V2_AddPurchaseReward(string token, string data, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_UPDATE_PURCHASE, data, callback);

    public void UpdateStamina(string token, string staminaData, Action<bool, int, BaseResponse?>? callback) =>
        BaseUpdate(token, PATH_UPDATE_STAMINA, staminaData, callback);

    /// <summary>
    /// Sends the token in the header only, where V2_GetMail also puts it in the query.
    /// </summary>
    private void PostMail(string token, string path, object body, Action<bool, int, BaseResponse?>? callback) =>
        SendBasePost(Url(path), GameJson.Serialize(body), callback, TokenHeader(token));
}
