namespace Scoopcast.Game;

/// <summary>The base of the scene controllers.</summary>
public abstract class MyScene : Component
{
    public void TrackView()
    {
        Log.Info("MyScene: TrackView " + Scenes.ActiveName);
        Log.Info($"MyScene: TrackView {Scenes.ActiveName} Done");
    }

    /// <summary>Gives the click sound to every button of the scene that lacks it.</summary>
    protected void AddCommonComponentsForButtons()
    {
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true).ToList())
            button.Node.GetOrAdd<SoundButton>();
    }
}
