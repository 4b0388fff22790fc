namespace Scoopcast.Game;

/// <summary>Finds a network's own controller. Every network is reached through mediation, so none has one.</summary>
public static class AdNetworkMgr
{
    public static IAdController? GetAdController(int adType) => null;
}
