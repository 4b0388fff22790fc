namespace Scoopcast.Engine;

/// <summary>A scene load under way, which a routine can wait for.</summary>
public sealed class SceneLoad(string name) : IWaitCondition
{
    public string Name { get; } = name;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    bool IWaitCondition.KeepWaiting => !IsDone;
}
