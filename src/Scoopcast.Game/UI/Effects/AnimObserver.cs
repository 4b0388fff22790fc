namespace Scoopcast.Game;

/// <summary>Receives a rig's events and notes the end of an animation in the debug log.</summary>
public sealed class AnimObserver : Component
{
    public void AlertObservers(string message)
    {
        if (message == "AnimFinish")
            SimpleLog.Log("Anim finish");
    }

    protected override void OnCreated() => Node.Get<Rig>()?.Event += AlertObservers;
}
