/*
 * Builds the node tree of a full-screen ad and starts its animations. Shared scenery lies under
 * two groups that take turns: "waiting" holds the countdown, the progress bar and the skip button,
 * "finished" the done and close buttons. A rewarded ad opens in the first, and its countdown calls
 * ShowEarned to swap them; any other ad opens in the second and stays there. Every button ends in
 * Close, so what differs is whether the reward was paid before it.
 */
namespace Scoopcast.Game;

public sealed partial class FullScreenAd
{
    /// <summary>Over everything of the game's own, the busy overlay included.</summary>
    private const int AboveLoading = 1000;

    private readonly ProgressBar progress = Theme.Bar(380, 40, Palette.Sky);
    private readonly Label countdown = Theme.Body(size: 28);
    private readonly Node waiting = new("Waiting");
    private readonly Node finished = new("Finished");

    /// <summary>
    /// Reads IsRewarded, so the constructor must have stored the reward callback before calling
    /// this.
    /// </summary>
    private void Build(HouseCampaign campaign)
    {
        var rays = new Picture("ads/house/rays").Sized(860).At(0, 50);
        var picture = campaign.Picture(470).At(0, 36);
        var title = campaign.Title(76).Colored(Palette.Lemon).Sized(580, 104).At(0, 322);
        title.Wrap = false;

        this.AsPopup(PopupOrder.Loading, AboveLoading)
            .Add(
                new Box(campaign.Tint).Fill().Solid(),
                rays,
                new Picture("ads/house/bunting").Docked(Anchor.Top, 0, -74),
                new Picture("ads/house/counter").Docked(Anchor.Bottom),
                picture,
                title,
                campaign.Pitch(34).Sized(420, 100).At(Anchor.Bottom, 0, 262),
                HouseCampaign.AdTag(48).Docked(Anchor.TopLeft, 18, -16),
                waiting
                    .Fill()
                    .Add(
                        countdown.Sized(380, 40).At(Anchor.Bottom, 0, 160),
                        progress.At(Anchor.Bottom, -14, 108).Add(Theme.Icon("gift", 80).At(Anchor.Right, 6, 4)),
                        Theme
                            .Button("Ads/skip_ad", Tone.Cream, 150, 72)
                            .With(new BackButton())
                            .Docked(Anchor.TopRight, -16, -14)
                            .OnClick(Close)
                    ),
                finished
                    .Fill()
                    .Add(
                        (
                            IsRewarded
                                ? Theme.Button("Ads/collect_reward", width: 320, icon: "gift")
                                : Theme.Button("Ads/back_to_game", width: 320)
                        )
                            .Named("BtnDone")
                            .At(Anchor.Bottom, 0, 125)
                            .OnClick(Close),
                        Theme.CloseButton(Close).Docked(Anchor.TopRight, -16, -14)
                    )
            );
        (waiting.Active, finished.Active) = (IsRewarded, !IsRewarded);

        // OnEnabled holds game time while the ad is up, so each of these tweens runs unscaled; a
        // scaled one would stand still.
        rays.TweenRotation(30, 3).Eased(Ease.Linear).Loop().Unscaled();
        picture.Rotated(-2).TweenRotation(2, 1.1f).Eased(Ease.InOutSine).Loop(kind: LoopKind.Yoyo).Unscaled();
        picture.Scaled(0.6f).TweenScale(1, 0.45f).Eased(Ease.OutBack).Unscaled();
        title.Scaled(0).TweenScale(1, 0.35f).Delayed(0.15f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// Called after the reward callback has run. Hiding the waiting group takes the skip button
    /// away, so from here on closing can no longer forfeit the reward.
    /// </summary>
    private void ShowEarned()
    {
        (waiting.Active, finished.Active) = (false, true);
        // Child 0 is the done button because Build adds it before the close button; swapping them
        // there would make the wrong one pop.
        finished.Children[0].Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack).Unscaled();
    }
}
