/*
 * Labels the rows of the sync queue: TaskCreator passes a name and a type to
 * UpdateTaskMgr.CreateTask, which stores both as text and uses them to look for a waiting twin.
 * The rows outlive a run, so a changed value no longer matches rows that are already stored.
 */
namespace Scoopcast.Game;

/// <summary>The statuses, types and names of sync tasks.</summary>
public static class TaskConstant
{
    /// <summary>
    /// Must stay 0: CreateTask sets no status, so a new row gets the int default and counts as
    /// pending.
    /// </summary>
    public const int TASK_STATUS_PENDING = 0;
    public const int TASK_STATUS_COMPLETE = 1;
    public const int TASK_STATUS_FAILED = 2;

    /// <summary>Every task of this type is a new row.</summary>
    public const string TYPE_INCREMENT = "increment";

    /// <summary>A task of this type is not queued while a twin is waiting.</summary>
    public const string TYPE_OVERRIDE = "override";

    /// <summary>
    /// Its payload is always empty, so a second call adds no row while one waits.
    /// </summary>
    public const string TASK_CREATE_PLAYER = "task_create_player";
    /// <summary>
    /// Twins are compared by payload with the newest waiting row only: queueing A, A, B, A leaves
    /// three rows, A, B, A, so the last value still wins.
    /// </summary>
    public const string TASK_UPDATE_PLAYER_DATA = "task_update_player_data";
    /// <summary>
    /// HasTwin singles this name out, ignoring the payload and the row in flight, so a save made
    /// during sending queues another row.
    /// </summary>
    public const string TASK_UPDATE_GAME_DATA = "task_update_game_data";
    public const string TASK_ADD_SHOP_ITEM = "task_add_shop_item";
    public const string TASK_UPDATE_PURCHASE_REWARD = "task_update_purchase_reward";
    public const string TASK_UPDATE_STAMINA = "task_update_stamina";
    public const string TASK_ADD_OFFER_ITEM = "task_add_offer_item";

    // Names that are reserved: nothing queues or sends them.
    public const string TASK_UPDATE_CHEST = "task_update_chest";
    public const string TASK_UPDATE_HERO_ID = "task_update_hero_id";
    public const string TASK_UPDATE_PLAYER_EQUIPMENT = "task_update_player_equipment";
    public const string TASK_UPDATE_PLAYER_EQUIPMENT_CACHE = "task_update_player_equipment_cache";
    public const string TASK_ADD_PLAYER_EQUIPMENT_ITEM = "task_add_player_equipment_item";
    public const string TASK_DELETE_PLAYER_EQUIPMENT_ITEM = "task_delete_player_equipment_item";
    public const string TASK_UPDATE_PLAYER_UPGRADE = "task_update_player_upgrade";
    public const string TASK_ADD_PLAYER_ALCHEMY_STONE_ITEM = "task_add_player_alchemy_stone_item";
    public const string TASK_DELETE_PLAYER_ALCHEMY_STONE_ITEM = "task_delete_player_alchemy_stone_item";
    public const string TASK_ADD_PLAYER_PET_ITEM = "task_add_player_pet_item";
    public const string TASK_DELETE_PLAYER_PET_ITEM = "task_delete_player_pet_item";
    public const string TASK_UPDATE_PLAYER_DATA_PVP = "task_update_player_data_pvp";
    public const string TASK_UPDATE_PLAYER_GIFT_CODE = "task_update_player_gift_code";
    public const string TASK_UPDATE_ENDLESS_SCORE = "task_update_endless_score";
    public const string TASK_UPDATE_DAILY_GIFT = "task_update_daily_gift";
    public const string TASK_CREATE_ENDLESS_MATCH = "task_create_endless_match";
}
