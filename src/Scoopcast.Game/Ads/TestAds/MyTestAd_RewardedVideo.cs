namespace Scoopcast.Game;

/// <summary>The testers' stand-in for a rewarded video: only its claim button earns the reward.</summary>
[Template(Folder + nameof(MyTestAd_RewardedVideo))]
public sealed class MyTestAd_RewardedVideo : FullScreenTestAd<MyTestAd_RewardedVideo>
{
    public MyTestAd_RewardedVideo()
        : base(closeDelay: 5, "Ads/collect_reward") =>
        Buttons.Add(Theme.Button("Ads/skip_ad", Tone.Cream, 240).OnClick(OnClickSkipAd));

    public void OnClickClaimReward() => End(true);

    public void OnClickSkipAd() => End(false);

    public override void Hide() => End(false);
}
