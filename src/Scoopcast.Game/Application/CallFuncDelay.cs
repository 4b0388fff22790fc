namespace Scoopcast.Game;

/// <summary>Calls an action once after a delay, whatever has become of the caller or the scene by then.</summary>
public sealed class CallFuncDelay : SingletonObject<CallFuncDelay>
{
    public static CallFuncDelay getInstance() => getInstance(nameof(CallFuncDelay));

    /// <summary>Even with no delay, the call comes on a later frame.</summary>
    public static Routine CallFunc(float delay, bool isRealTime, Action? function) =>
        getInstance().DoCallFunc(delay, isRealTime, function);

    public Routine DoCallFunc(float delay, bool isRealTime, Action? function) =>
        After(Wait.Seconds(delay, isRealTime), () => Call(function));

    private static void Call(Action? function)
    {
        try
        {
            function?.Invoke();
        }
        catch (Exception e)
        {
            SimpleLog.LogError(e.StackTrace);
            SimpleLog.LogError(e.Message);
            Log.Unhandled(e);
        }
    }
}
