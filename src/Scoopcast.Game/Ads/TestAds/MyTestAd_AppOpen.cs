namespace Scoopcast.Game;

/// <summary>The testers' stand-in for an app-open ad.</summary>
[Template(Folder + nameof(MyTestAd_AppOpen))]
public sealed class MyTestAd_AppOpen() : FullScreenTestAd<MyTestAd_AppOpen>(closeDelay: 1, "Ads/back_to_game");
