namespace Scoopcast.Game;

/// <summary>The last value recorded for each trigger of the limited offers.</summary>
public sealed class LimitedOfferUserData
{
    public Dictionary<string, string> trigger_limited_offer = [];
}
