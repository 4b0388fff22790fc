namespace Scoopcast.Game;

/// <summary>The testers' stand-in for an interstitial.</summary>
[Template(Folder + nameof(MyTestAd_Interstitial))]
public sealed class MyTestAd_Interstitial()
    : FullScreenTestAd<MyTestAd_Interstitial>(closeDelay: 5, "Ads/back_to_game");
