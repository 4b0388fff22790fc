namespace Scoopcast.Game;

/// <summary>The units to try for each format when networks are addressed one by one, without mediation.</summary>
public sealed class AdConfig
{
    public List<MyAdType> reward_video { get; set; } = [];
    public List<MyAdType> banner { get; set; } = [];
    public List<MyAdType> interstitial { get; set; } = [];
}
