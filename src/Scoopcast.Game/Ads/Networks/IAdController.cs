/*
 * Gives rewarded videos and interstitials the same four steps, each taking its unit; showing
 * returns a bool and also takes a callback for one.
 */
namespace Scoopcast.Game;

/// <summary>What it takes to drive one ad network directly.</summary>
public interface IAdController
{
    void InitRewardAds(MyAdType ad);
    bool CanShowRewardedVideo(MyAdType ad);
    bool ShowRewardedVideo(MyAdType ad, Action<bool> callback);
    bool ReloadRewardedVideo(MyAdType ad);
    void InitInterstitial(MyAdType ad);
    bool CanShowInterstitial(MyAdType ad);
    bool ReloadInterstitial(MyAdType ad);
    bool ShowInterstitial(MyAdType ad, Action<bool> callback);
}
