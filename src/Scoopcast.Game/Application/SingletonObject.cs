namespace Scoopcast.Game;

/// <summary>The base of the managers: made on first use, and kept for the rest of the run.</summary>
public abstract class SingletonObject<T> : Singleton<T>
    where T : SingletonObject<T>, new()
{
    public static T getInstance(string name) => instance ?? Install(new T().Node, name);

    public static T getInstance(string path, string name) => instance ?? Install(Templates.Load(path).Build(), name);
}
