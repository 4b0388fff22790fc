/*
 * Runs one customer at a time through a cycle: PrepareForNewNpc draws a look and VIP status,
 * ShowOrder opens the matching bubble and starts the patience timer, and HideOrder ends both.
 * Initialize comes first, since it works out where the walk to the counter ends. Patience is read
 * from the game controller's clock by two routines, one for the angry mood and one for the bar.
 * Body and mood animations play on separate tracks, so a customer can run or idle while showing a
 * mood.
 */
namespace Scoopcast.Game;

/// <summary>A customer of the café: their look, their order bubble, their patience and their moods.</summary>
public sealed partial class PJCustomerController : Component
{
    public const string IDLE_ANIMATION = "idle";
    public const string RUN_ANIMATION = "run";
    public const string SAD_ANIMATION = "sad";
    public const string HAPPY_ANIMATION = "happy";
    public const string ANGRY_ANIMATION = "angry";

    private const int BodyTrack = 0;
    private const int MoodTrack = 1;
    private const float BarFadeSeconds = 0.5f;

    /// <summary>With fewer seconds left than this, the customer is angry.</summary>
    private const float AngryTime = 7;

    private PJGameController? _gameController;
    private float _vipCustomerRate;
    private int _vipGoldReward;
    private Routine? _updateTimer;
    private Routine? _updateBehavior;
    private Tween? _timerTweener;
    /// <summary>
    /// Keeps the angry sound to one play per customer; PrepareForNewNpc clears it.
    /// </summary>
    private bool _playedAngrySound;
    private bool _enableSound = true;

    public IReadOnlyList<string> customerSkin { get; set; } = PJCustomerLooks.Skins;

    public bool IsInitialize { get; private set; }

    public bool IsVipCustomer { get; private set; }

    public string CurrentSkin { get; private set; } = "";

    /// <summary>The reaction that is playing, or null.</summary>
    public string? Mood { get; private set; }

    public PJCustomerController Initialize()
    {
        if (IsInitialize)
            return this;
        // The counter is level with the start marker and at the middle of the view, so the target
        // needs no marker of its own.
        _targetPosition = customerStartPosition.LocalPosition with { X = 0 };
        ResetPosition();
        HideOrder();
        IsInitialize = true;
        return this;
    }

    public PJCustomerController SetGameController(PJGameController? gameController)
    {
        _gameController = gameController;
        return this;
    }

    public PJCustomerController SetVipCustomerRate(float rate)
    {
        _vipCustomerRate = rate;
        return this;
    }

    public PJCustomerController SetVipReward(int gold)
    {
        _vipGoldReward = gold;
        return this;
    }

    /// <summary>
    /// The flag is read by SetSkin and ShowOrder and changes nothing on screen by itself, so set it
    /// before calling them.
    /// </summary>
    public PJCustomerController SetVip(bool isVip)
    {
        IsVipCustomer = isVip;
        return this;
    }

    /// <summary>
    /// Governs the angry sound; the footsteps in Walk do not ask it.
    /// </summary>
    public PJCustomerController SetEnableSound(bool enable)
    {
        _enableSound = enable;
        return this;
    }

    /// <summary>Draws the next customer and puts them outside the door.</summary>
    public void PrepareForNewNpc()
    {
        _playedAngrySound = false;
        KillCurrentTween();
        ResetPosition();
        // VIP status is drawn before the skin, because dressing the figure reads it to add the
        // VIP's outfit.
        RandomVipStatus();
        SetRandomSkin();
        ResetUI();
    }

    public void RandomVipStatus() => IsVipCustomer = Chance.Value < _vipCustomerRate;

    /// <summary>Somebody else than the last customer, unless there is nobody else.</summary>
    public void SetRandomSkin()
    {
        var others = customerSkin.Where(skin => skin != CurrentSkin).ToList();
        // With skins A, B and C and A the last customer, the pick is between B and C. With A alone
        // the list is empty and A comes again.
        SetSkin(others.Count > 0 ? Chance.Pick(others) : CurrentSkin);
    }

    public void SetSkin(string skin)
    {
        CurrentSkin = skin;
        PJCustomerLooks.Dress(skeletonGraphic, skin, IsVipCustomer);
        // Going idle also drops the mood, so a new look does not inherit the last customer's
        // anger.
        PlayIdleAnimation();
    }

    public void ResetUI()
    {
        // A fade still running would write its own alpha over the zero.
        timerHolder.KillTweens();
        timerHolder.Alpha = 0;
    }

    /// <summary>
    /// Can be called again for a later hint: it switches to the right bubble and restarts the timer
    /// routines from the session's current time.
    /// </summary>
    public void ShowOrder(PJProductModel order, PJOrderHintStep step, bool typeWriter)
    {
        txtVipGoldReward.Text = $"+{_vipGoldReward}";
        txtBonus.Text = PJText.Common("bonus") + ":";
        (IsVipCustomer ? normalOrderHolder : vipOrderHolder).SetActive(false);
        (IsVipCustomer ? vipOrderHolder : normalOrderHolder).Show(order, step, typeWriter);
        FadeBar(1);
        UpdateTimer();
    }

    public void HideOrder()
    {
        normalOrderHolder.SetActive(false);
        vipOrderHolder.SetActive(false);
        StopWatchingTime();
        FadeBar(0);
    }

    /// <summary>Sets the patience bar to the session's time and lets it drain.</summary>
    public void UpdateTimer()
    {
        // Stops the old pair first, or a repeated call would leave two routines driving one bar.
        StopWatchingTime();
        // Without a game controller there is no clock to follow, so the bar stays as it is and the
        // customer does not turn angry by themselves.
        if (_gameController is not { } game)
            return;
        _updateBehavior = StartRoutine(LosePatience(game));
        _updateTimer = StartRoutine(DrainBar(game));
    }

    public void PlayHappyAnimation() => PlayMood(HAPPY_ANIMATION);

    public void PlaySadAnimation() => PlayMood(SAD_ANIMATION);

    public void PlayAngryAnimation()
    {
        // The flag is set only when the sound really plays, so a muted customer does not use up
        // their one play.
        if (!_playedAngrySound && _enableSound)
        {
            SoundManager.getInstance().PlaySound(SoundConfig.getInstance().sfx_spicy, isLoop: false, volume: 1);
            _playedAngrySound = true;
        }
        PlayMood(ANGRY_ANIMATION);
    }

    public void PlayIdleAnimation()
    {
        ClearMood();
        skeletonGraphic.Play(BodyTrack, IDLE_ANIMATION, loop: true);
    }

    /// <summary>
    /// Mood is stored as well as played, since ExitScreen checks it to let anger last through the
    /// walk out.
    /// </summary>
    private void PlayMood(string animation) => skeletonGraphic.Play(MoodTrack, Mood = animation, loop: true);

    private void ClearMood()
    {
        Mood = null;
        skeletonGraphic.ClearTrack(MoodTrack);
    }

    private void FadeBar(float alpha)
    {
        timerHolder.KillTweens();
        timerHolder.TweenAlpha(alpha, BarFadeSeconds).Eased(Ease.OutBack);
    }

    private void StopWatchingTime()
    {
        _updateTimer?.Stop();
        _updateBehavior?.Stop();
    }

    private IEnumerator<Wait> LosePatience(PJGameController game)
    {
        // Looks at the clock every frame. At exactly 7 seconds the customer still waits; an order
        // shown with 5 left makes them angry without a wait.
        while (game.CurrentTime >= AngryTime)
            yield return Wait.NextFrame;
        PlayAngryAnimation();
    }

    private IEnumerator<Wait> DrainBar(PJGameController game)
    {
        // The last tween may still be running and would pull the bar away from the value set next.
        _timerTweener?.Kill();
        imgTimer.FillAmount = game.CurrentTime / game.TIME_LIMIT_PER_CUSTOMER;
        while (game.CurrentTime > 0)
        {
            // Aims at where the clock will be in a second, so the bar glides instead of jumping.
            // With a limit of 40 and 20 left, it moves from 0.5 to 19 / 40 = 0.475 and already
            // takes that value's colour.
            float left = (game.CurrentTime - 1) / game.TIME_LIMIT_PER_CUSTOMER;
            imgTimer.Color = BarColor(left);
            _timerTweener = imgTimer.TweenFill(left, 1).Eased(Ease.Linear);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The bounds belong to the lower band: exactly 0.5 is gold and exactly 0.2 is the alert
    /// colour.
    /// </summary>
    private static Color BarColor(float left) =>
        left switch
        {
            > 0.5f => Palette.Confirm,
            > 0.2f => Palette.Gold,
            _ => Palette.Alert,
        };
}
