namespace Scoopcast.Engine;

/// <summary>Something that a routine can wait for; it is asked once a frame.</summary>
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}
