namespace Scoopcast.Game;

/// <summary>Writes the game's version into the label on its node.</summary>
public sealed class LbVersion : Component
{
    private Label? lbVersion;

    public void UpdateVersion() => lbVersion?.Text = "v." + BuildInfo.Version;

    protected override void OnCreated()
    {
        lbVersion = Node.Get<Label>();
        UpdateVersion();
    }
}
