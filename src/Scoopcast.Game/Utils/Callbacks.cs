namespace Scoopcast.Game;

/// <summary>Makes an operation that reports through a callback awaitable.</summary>
public static class Callbacks
{
    /// <summary>The first result that the operation reports. Later ones are ignored.</summary>
    public static Task<T> First<T>(Action<Action<T>> start, TaskCreationOptions options = TaskCreationOptions.None)
    {
        var first = new TaskCompletionSource<T>(options);
        start(result => first.TrySetResult(result));
        return first.Task;
    }
}
