using System.Text.Json;

namespace Scoopcast.Game;

/// <summary>Queues local changes to be mirrored to the server.</summary>
public static class TaskCreator
{
    public static void AddTaskCreatePlayer() =>
        UpdateTaskMgr.CreateTask(TaskConstant.TASK_CREATE_PLAYER, TaskConstant.TYPE_OVERRIDE, "");

    public static void AddTaskUpdatePlayerData(Dictionary<string, string> playerData) =>
        UpdateTaskMgr.CreateTask(TaskConstant.TASK_UPDATE_PLAYER_DATA, TaskConstant.TYPE_OVERRIDE, Payload(playerData));

    /// <summary>The task reads the game data when it is sent, so one covers any number of saves.</summary>
    public static void AddTaskUpdateGameData() =>
        UpdateTaskMgr.CreateTask(TaskConstant.TASK_UPDATE_GAME_DATA, TaskConstant.TYPE_OVERRIDE, "");

    public static void AddTaskAddShopItem(DBPlayerShopItem playerShopItem) =>
        UpdateTaskMgr.CreateTask(TaskConstant.TASK_ADD_SHOP_ITEM, TaskConstant.TYPE_INCREMENT, Payload(playerShopItem));

    public static void AddTaskUpdatePurchaseReward(PurchaseRewardData purchaseRewardData) =>
        UpdateTaskMgr.CreateTask(
            TaskConstant.TASK_UPDATE_PURCHASE_REWARD,
            TaskConstant.TYPE_INCREMENT,
            Payload(purchaseRewardData)
        );

    /// <summary>Queues the game data if something was granted.</summary>
    public static void UpdateReward(BaseRewardData? reward)
    {
        if (reward is not null)
            AddTaskUpdateGameData();
    }

    /// <summary>Queues the game data from a worker, whatever was granted.</summary>
    public static Task UpdateRewardAsync(BaseRewardData? reward) => Background.Run(AddTaskUpdateGameData);

    public static JsonSerializerOptions getSerializeTimeSettings() => GameJson.ZonelessOptions;

    private static string Payload(object value) => GameJson.Serialize(value, getSerializeTimeSettings());
}
