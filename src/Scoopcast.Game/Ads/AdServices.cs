namespace Scoopcast.Game;

/// <summary>Where ads come from: what the host provided, or else local providers that show the game's house ads.</summary>
public static class AdServices
{
    public static IAdMediation Mediation =>
        App.Service<IAdMediation>(static () => new LocalAdMediation(App.State<HouseAds>()));

    public static IAppOpenNetwork AppOpenNetwork =>
        App.Service<IAppOpenNetwork>(static () => new LocalAppOpenNetwork(App.State<HouseAds>()));
}
