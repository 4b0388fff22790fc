namespace Scoopcast.Engine;

/// <summary>Calls into game code so that an exception is logged and ends that one call alone.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Log.Unhandled(e);
        }
    }
}
