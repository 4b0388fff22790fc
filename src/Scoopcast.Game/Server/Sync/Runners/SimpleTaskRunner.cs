namespace Scoopcast.Game;

/// <summary>Sends a row's payload through any operation that takes a token, a payload and a callback.</summary>
public sealed class SimpleTaskRunner(Action<string, string, Action<bool, int, BaseResponse?>> _action) : BaseTaskRunner
{
    public override void Run() => Send(_action);
}
