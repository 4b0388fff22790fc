namespace Scoopcast.Game;

/// <summary>The star that hops on an ingredient or a method that the order needs.</summary>
public sealed class PJHighlight : Component
{
    private readonly Rig rig = new("pick_me");

    public PJHighlight() => this.With(rig);

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            rig.Play(0, value ? "noti" : "idle", loop: value);
        }
    }
}
