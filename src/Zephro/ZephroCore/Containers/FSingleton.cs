namespace Zephro;

/// <summary>The base of a class that a game has one of, made on first use.</summary>
public abstract class FSingleton<T>
    where T : FSingleton<T>, new()
{
    public static T Instance => App.State<T>();
}
