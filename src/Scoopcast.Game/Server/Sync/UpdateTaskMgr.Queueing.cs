namespace Scoopcast.Game;

// Adding rows. They are kept in the database, so they outlive a run.
public sealed partial class UpdateTaskMgr
{
    /// <summary>A row that has failed more often than this is passed over.</summary>
    public const int MaxRetry = 5;

    /// <summary>The id of the row whose request is under way. Set it before the row's payload is read.</summary>
    public static int? TaskInFlight
    {
        get => App.State<Flight>().Id;
        set => App.State<Flight>().Id = value;
    }

    /// <summary>Adds a row, unless it overrides and a twin is waiting. Any thread may call it; a failure is logged.</summary>
    public static void CreateTask(string name_code, string type, string data)
    {
        var database = DBService.getInstance();
        database.Batch(() =>
        {
            if (type != TaskConstant.TYPE_OVERRIDE || !HasTwin(name_code, type, data))
                database.InsertNew(
                    new DBUpdateTask
                    {
                        name_code = name_code,
                        type = type,
                        data = data,
                    }
                );
        });
    }

    /// <summary>Whether such a task is yet to be sent. One in flight has read its payload, and misses what changed since.</summary>
    public static bool IsTaskExist(string name_code, string type) =>
        Waiting(name_code, type).Exists(task => task.id != TaskInFlight);

    /// <summary>Whether the newest such task carries this payload. An older one would be overridden by those after it.</summary>
    public static bool IsTaskExist(string name_code, string type, string data) =>
        Waiting(name_code, type).MaxBy(task => task.id)?.data == data;

    private static bool HasTwin(string name_code, string type, string data) =>
        name_code == TaskConstant.TASK_UPDATE_GAME_DATA
            ? IsTaskExist(name_code, type)
            : IsTaskExist(name_code, type, data);

    private static List<DBUpdateTask> Waiting(string name_code, string type) =>
        DBHelper.GetPendingTaskByNameCode(name_code, type, MaxRetry);

    private sealed class Flight
    {
        public int? Id;
    }
}
