namespace Scoopcast.Game;

/// <summary>Sends one row of the sync queue, and reports once how that went.</summary>
public abstract class BaseTaskRunner
{
    protected static APIService Api => APIService.getInstance();

    protected DBUpdateTask _task { get; private set; } = new();

    protected Action<bool, int, DBUpdateTask>? _callback { get; private set; }

    public void Init(DBUpdateTask task, Action<bool, int, DBUpdateTask>? callback) =>
        (_task, _callback) = (task, callback);

    public abstract void Run();

    protected void Report(bool ok, int errorCode) => _callback?.Invoke(ok, errorCode, _task);

    /// <summary>Hands the token and the row's payload to an operation. Without a token it fails at once.</summary>
    protected void Send(Action<string, string, Action<bool, int, BaseResponse?>> operation)
    {
        if (APIHelper.GetPlayerToken() is { Length: > 0 } token)
            operation(token, _task.data, (ok, errorCode, _) => Report(ok, errorCode));
        else
            Report(false, ErrorCode.NO_ANSWER);
    }
}
