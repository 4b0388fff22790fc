/*
 * Adds a table snapshot and a moving gold multiplier to the shared end-of-live popup. A subclass
 * calls LayShow once to build the scene and OpenShow for each result. An ad request stops the
 * arrow through BeforeAd, so AdClaim pays what the arrow pointed at; a refused ad sets it running
 * again.
 */
namespace Scoopcast.Game;

/// <summary>The end of a solo live: a snapshot of the table, and a bar whose arrow decides what the ad multiplies the gold by.</summary>
public abstract class EndShowPopup<T> : EndLivePopup<T>
    where T : EndShowPopup<T>
{
    private const float FadeSeconds = 1;

    private readonly FadeGroup m_BackgroundCanvasGroup = new();
    private readonly Snapshot m_Screenshoot = new();

    protected EndShowPopup() =>
        m_GoldMultiplierManager = new MissionEndGoldMultiplier(AdGoldLabel) { m_MoveTime = 0.75f };

    public MissionEndGoldMultiplier m_GoldMultiplierManager { get; }

    /// <summary>The gold of this result, before the ad's multiplier.</summary>
    public int m_GoldReward { get; private set; }

    protected int m_BaseRewardGold { get; } = MyFirebase.GetRemoteConfigInt("base_reward_level_gold", 200);

    protected abstract float CloseSecondsAfterAd { get; }

    protected override Claim FreeClaim => new(LevelExp, m_GoldReward, "end_live", CloseSeconds);

    protected override Claim AdClaim
    {
        get
        {
            // BeforeAd has already stopped the arrow, so the value holds until the ad is answered:
            // 200 gold at ×5 gives 1000, logged as end_live_multiply_5.
            int multiplier = m_GoldMultiplierManager.CurrentMultiplier;
            return new(LevelExp, m_GoldReward * multiplier, $"end_live_multiply_{multiplier}", CloseSecondsAfterAd);
        }
    }

    /// <param name="caption">Goes under the snapshot's picture.</param>
    protected void LayShow(IEnumerable<IElement> backgrounds, IElement caption)
    {
        var scene = new Node("Scene").Add(
            new Node("Background")
                .Fill()
                .With(m_BackgroundCanvasGroup)
                .Add(backgrounds)
                .Add(Celebration.Rays(820, Color.White).At(0, 160)),
            Celebration.Drizzle(),
            Celebration.Confetti(),
            m_Screenshoot.At(0, 152).Rotated(-3).PopsIn().Add(caption.At(Anchor.Bottom, 0, Snapshot.CaptionHeight / 2)),
            Theme.Ribbon("Gameplay/end_live_title", 400).At(0, 412).PopsIn(0.1f),
            Celebration.Twinkles(580, 420).At(0, 170)
        );
        Lay(scene, m_GoldMultiplierManager);
    }

    protected void OpenShow(Sprite? screenImage, int gold, Action<BaseRewardResponse>? callback)
    {
        // Set before Open, which reads it through FreeClaim to show the reward.
        m_GoldReward = gold;
        m_Screenshoot.Show(screenImage);
        Open(callback);
        // A fade left from an earlier opening would otherwise go on driving the alpha.
        m_BackgroundCanvasGroup.KillTweens();
        m_BackgroundCanvasGroup.Alpha = 0;
        m_BackgroundCanvasGroup.TweenAlpha(1, FadeSeconds).Unscaled();
        // DoSpin writes the ad button's amount at once, so it needs the new base gold first.
        m_GoldMultiplierManager.m_BaseGold = gold;
        m_GoldMultiplierManager.DoSpin();
    }

    protected override void BeforeAd() => m_GoldMultiplierManager.DecideNumber();

    protected override void AfterRefusedAd() => m_GoldMultiplierManager.DoSpin();

    /// <summary>
    /// Showing null disposes the snapshot's copy of the picture.
    /// </summary>
    protected override void OnDisabled() => m_Screenshoot.Show(null);
}
