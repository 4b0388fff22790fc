/*
 * Logs the active scene's name on request, and lets subclasses run SoundButton over everything
 * below their own node.
 */
namespace Scoopcast.Game;

/// <summary>The base of the scene controllers.</summary>
public abstract class MyScene : Component
{
    public void TrackView()
    {
        Log.Info("MyScene: TrackView " + Scenes.ActiveName);
        Log.Info($"MyScene: TrackView {Scenes.ActiveName} Done");
    }

    protected void AddCommonComponentsForButtons() => SoundButton.AddToAllBelow(Node);
}
