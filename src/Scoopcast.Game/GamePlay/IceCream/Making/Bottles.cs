namespace Scoopcast.Game;

/// <summary>What the syrup bottle and the milk bottle both do.</summary>
public static class Bottles
{
    /// <summary>The bottle comes in wearing a skin, pours, and leaves.</summary>
    public static void PourFromBottle(this Rig bottle, string skin)
    {
        bottle.ClearTracks();
        bottle.SetSkin(skin);
        bottle.Play(0, "start");
        bottle.Queue(0, "pour_syrup");
        bottle.Queue(0, "end");
    }
}
