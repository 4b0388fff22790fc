namespace Scoopcast.Game;

/// <summary>A viewer's gift in a bubble, which the player may collect with an ad before its timer runs out.</summary>
public sealed partial class ViewerDonate : Component
{
    private const string Placement = "viewer_donate";
    private const float PopSeconds = 0.2f;
    private const float GoldTextRise = 50;

    // Counts the openings, so that an ad's late answer never closes a newer bubble.
    private int offer;
    private bool awaitsAd;

    /// <summary>The bubble is open and counting down.</summary>
    public bool IS_ACTIVE { get; private set; }

    public float m_LifeTime { get; init; } = 10;

    public float m_CurrentTime { get; private set; }

    public int m_GoldDonate { get; set; }

    /// <summary>Runs once the bubble has closed, whether it was collected or ran out.</summary>
    public Action? m_OnDone { get; set; }

    public void Activate()
    {
        offer++;
        (IS_ACTIVE, awaitsAd, m_CurrentTime) = (true, false, m_LifeTime);
        m_GoldText.Text = $"{m_GoldDonate}";
        m_ImageTime.FillAmount = 1;
        Node.Active = true;
        this.KillTweens();
        this.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        InGameManager.VibrateDevice();
        SoundConfig.getInstance().PlaySoundNotification();
    }

    public void Deactivate()
    {
        IS_ACTIVE = false;
        this.KillTweens();
        this.Scaled(1)
            .TweenScale(0, PopSeconds)
            .Eased(Ease.InBack)
            .OnComplete(() =>
            {
                Node.Active = false;
                m_OnDone?.Invoke();
            });
    }

    /// <summary>Hides the bubble without telling its owner.</summary>
    public void ForceDeactivate()
    {
        IS_ACTIVE = false;
        this.KillTweens();
        Node.Active = false;
    }

    public void OnClickReceive()
    {
        if (!IS_ACTIVE || awaitsAd)
            return;
        awaitsAd = true;
        (int clicked, int gold) = (offer, m_GoldDonate);
        QLAdUtils.ShowRewardedVideo(Placement, rewarded => OnAdAnswered(rewarded, clicked, gold));
    }

    protected override void Update()
    {
        if (!IS_ACTIVE)
            return;
        m_CurrentTime -= Time.Delta;
        m_ImageTime.FillAmount = MathF.Max(0, m_CurrentTime / m_LifeTime);
        gift.Node.Rotation = Wiggle(m_CurrentTime);
        // A bubble that runs out under its ad waits for the answer.
        if (m_CurrentTime <= 0 && !awaitsAd)
            Deactivate();
    }

    // A short rattle at the start of each second.
    private static float Wiggle(float secondsLeft) =>
        12 * MathF.Sin(secondsLeft * 3 * MathF.Tau) * MathF.Pow(secondsLeft % 1, 2);

    private void OnAdAnswered(bool rewarded, int clicked, int gold)
    {
        if (rewarded && gold > 0)
        {
            ViewerGift.Pay(gold, Placement, m_GoldText);
            TextGoldFly.Spawn(m_TextGoldFlyPos.Position, gold, GoldTextRise);
        }
        if (clicked != offer)
            return;
        awaitsAd = false;
        if (rewarded && IS_ACTIVE)
            Deactivate();
    }
}
