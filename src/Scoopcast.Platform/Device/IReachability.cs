namespace Scoopcast.Platform;

/// <summary>Whether there is a network. It says nothing of any one server.</summary>
public interface IReachability
{
    static IReachability Current => App.Service<IReachability>(static () => new LocalReachability());

    bool IsReachable { get; }
}
