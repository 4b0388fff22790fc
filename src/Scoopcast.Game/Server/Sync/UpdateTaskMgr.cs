namespace Scoopcast.Game;

/// <summary>The queue of changes that wait to be mirrored to the server. Each tick sends the oldest, one at a time.</summary>
public sealed partial class UpdateTaskMgr : SingletonObject<UpdateTaskMgr>
{
    private const float FirstTickSeconds = 5;
    private const int DefaultTickSeconds = 2;

    /// <summary>The error code of the latest attempt, or null when it succeeded.</summary>
    private int? lastFailure;

    /// <summary>From the start of a tick's query until its task has reported.</summary>
    public bool hasTaskRunning { get; private set; }

    public bool pauseTask { get; set; }

    /// <summary>The ticks to skip before the next send.</summary>
    public int waitCount { get; set; }

    /// <summary>Hears the result of every sent task and every offline tick, until it is cleared.</summary>
    public Action<bool>? taskResultCallback { get; private set; }

    public static UpdateTaskMgr getInstance() => getInstance(nameof(UpdateTaskMgr));

    /// <summary>The rows that are still to be tried, oldest first. Any thread may call it.</summary>
    public static List<DBUpdateTask> GetPendingTask(int max_retry) =>
        [.. DBHelper.GetPendingUpdateTask(max_retry).OrderBy(task => task.id ?? 0)];

    public static BaseTaskRunner? getTaskRunner(string name_code) =>
        name_code switch
        {
            TaskConstant.TASK_CREATE_PLAYER => new TaskCreatePlayer(),
            TaskConstant.TASK_UPDATE_PLAYER_DATA => new TaskUpdatePlayerData(),
            TaskConstant.TASK_UPDATE_GAME_DATA => new TaskUpdateGameData(),
            TaskConstant.TASK_UPDATE_STAMINA => new TaskUpdateStamina(),
            TaskConstant.TASK_ADD_SHOP_ITEM => new TaskAddShopItem(),
            TaskConstant.TASK_UPDATE_PURCHASE_REWARD => new TaskUpdatePurchaseReward(),
            _ => null,
        };

    /// <summary>The first row that registers the player, whatever its status.</summary>
    public static DBUpdateTask? CreatePlayerTask() =>
        DBService.getInstance().GetList<DBUpdateTask>().Find(CreatesPlayer);

    /// <summary>Calls off the registration, as the player has an account already.</summary>
    public static void SetCreatePlayerFalse()
    {
        if (CreatePlayerTask() is { } task)
            SetTaskComplete(task);
    }

    public static void SetTaskComplete(DBUpdateTask task)
    {
        task.status = TaskConstant.TASK_STATUS_COMPLETE;
        DBService.getInstance().UpdateItem(task);
    }

    /// <summary>Nothing can be mirrored for a player whom the server doesn't know, so that task never runs out of tries.</summary>
    public static void IncreaseRetry(DBUpdateTask task)
    {
        if (!CreatesPlayer(task))
            task.retry_count++;
        DBService.getInstance().UpdateItem(task);
    }

    public void Init() { }

    public void ClearAllTask() { }

    /// <summary>One tick. Without a network or a server no row uses up a try.</summary>
    public void CheckTask()
    {
        if (hasTaskRunning || pauseTask || LostGame.IsUnsettled)
            return;
        if (waitCount > 0)
            waitCount--;
        else if (!APIService.HasServer || !MyUtils.CheckInternet())
            taskResultCallback?.Invoke(false);
        else
            StartRoutine(DoCheckTask());
    }

    public void ImmediatelyRunTask(Action<bool>? callback)
    {
        taskResultCallback = callback;
        CheckTask();
    }

    public void ClearCallback() => taskResultCallback = null;

    /// <summary>Completes when no task is under way.</summary>
    public Task WhenIdle() => Await(Wait.While(() => hasTaskRunning));

    /// <summary>Sends the rows that are waiting, one straight after another, up to the first that fails.</summary>
    /// <returns>The error code of that one, or null when none failed.</returns>
    public async Task<int?> SendAll()
    {
        if (LostGame.IsUnsettled)
            return null;
        await WhenIdle();
        lastFailure = null;
        for (int left = GetPendingTask(MaxRetry).Count; left > 0 && lastFailure is null; left--)
        {
            if (!hasTaskRunning)
                StartRoutine(DoCheckTask());
            await WhenIdle();
        }
        return lastFailure;
    }

    public void OnTaskComplete(bool ok, int error_code, DBUpdateTask task)
    {
        if (ok)
            SetTaskComplete(task);
        else
            IncreaseRetry(task);
        (TaskInFlight, hasTaskRunning, lastFailure) = (null, false, ok ? null : error_code);
        Guard.Run(() => taskResultCallback?.Invoke(ok));
    }

    protected override void OnFirstFrame() =>
        StartRoutine(Tick(MyFirebase.GetRemoteConfigInt(MyFirebase.SYNC_DATA_INTERVAL, DefaultTickSeconds)));

    private static bool CreatesPlayer(DBUpdateTask task) => task.name_code == TaskConstant.TASK_CREATE_PLAYER;

    private IEnumerator<Wait> Tick(int seconds)
    {
        yield return Wait.RealSeconds(FirstTickSeconds);
        while (true)
        {
            Guard.Run(CheckTask);
            yield return Wait.RealSeconds(seconds);
        }
    }

    private IEnumerator<Wait> DoCheckTask()
    {
        hasTaskRunning = true;
        List<DBUpdateTask> pending = [];
        yield return new WaitForThreadedTask(() => pending = GetPendingTask(MaxRetry));
        // Rows from before a server was set are older than the registration, and would be refused without it.
        if ((pending.Find(CreatesPlayer) ?? pending.FirstOrDefault()) is { } task)
            Send(task);
        else
            hasTaskRunning = false;
    }

    private void Send(DBUpdateTask task)
    {
        TaskInFlight = task.id;
        try
        {
            if (getTaskRunner(task.name_code) is { } runner)
            {
                runner.Init(task, OnTaskComplete);
                runner.Run();
                return;
            }
        }
        catch (Exception e)
        {
            Log.Error($"The sync task {task.name_code} could not be sent", e);
        }
        OnTaskComplete(false, ErrorCode.NO_ANSWER, task);
    }
}
