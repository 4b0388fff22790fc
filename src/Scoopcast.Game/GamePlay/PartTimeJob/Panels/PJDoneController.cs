/*
 * Shows a session's result in the order its owner sets it up: Initialize once, then the chained
 * setters for pay, customers and callbacks, then Show. Show picks success or failure, starts the
 * pay show or the burnt dish, and records the play. Claim buttons merely report to the owner; when
 * a money update naming the reward comes back, gold flies from that button's coin and the counter
 * is refreshed. Hiding the panel stops the listening and the tweens.
 */
namespace Scoopcast.Game;

/// <summary>The result of a session. It records the play, shows the pay and reports which way the player claims it.</summary>
public sealed partial class PJDoneController : Component
{
    /// <summary>About how long claimed gold takes to reach the counter.</summary>
    private const float GoldFlightSeconds = 1;

    private bool _isInitialized;
    /// <summary>
    /// Shown on the doubled claim button, and also what Show tests for success: zero means the
    /// failure view.
    /// </summary>
    private int _adGoldReward;
    private int _bonusGoldReward;
    private int _normalCustomerGoldReward;
    private int _vipCustomerGoldReward;
    private int _normalCustomer;
    private int _vipCustomer;
    private Vector2 _servedNormalHolderDefaultPos;
    private Action? _onClickClaimNormalReward;
    private Action? _onClickClaimBonusReward;
    private Action? _onClickHome;
    private Action? _onClickTryAgain;

    public PJDoneController Initialize()
    {
        if (_isInitialized)
            return this;
        CountFXManager.getInstance().SetTargetTransform(normalRewardTransform, CountType.PJServedCustomer);
        // Has to be read before the first show, since ShowPay moves this group aside and later
        // puts it back here.
        _servedNormalHolderDefaultPos = normalCusomerHolder.LocalPosition;
        _isInitialized = true;
        return this;
    }

    public PJDoneController SetOnClickHome(Action onClick) => Set(() => _onClickHome = onClick);

    public PJDoneController SetOnClickTryAgain(Action onClick) => Set(() => _onClickTryAgain = onClick);

    public PJDoneController SetOnClickClaimNormalReward(Action onClick) =>
        Set(() => _onClickClaimNormalReward = onClick);

    public PJDoneController SetOnClickClaimBonusReward(Action onClick) => Set(() => _onClickClaimBonusReward = onClick);

    public PJDoneController SetAdReward(int gold) => Set(() => _adGoldReward = gold);

    public PJDoneController SetBonusReward(int gold) => Set(() => _bonusGoldReward = gold);

    public PJDoneController SetNormalReward(int normalCustomerGoldReward, int vipCustomerGoldReward) =>
        Set(() =>
            (_normalCustomerGoldReward, _vipCustomerGoldReward) = (normalCustomerGoldReward, vipCustomerGoldReward)
        );

    public PJDoneController SetServedCustomer(int normalCustomer, int vipCustomer) =>
        Set(() => (_normalCustomer, _vipCustomer) = (normalCustomer, vipCustomer));

    public PJDoneController Show()
    {
        InGameManager.FinishPlay();
        Node.Active = true;
        txtMoney.Text = PJText.Gold();

        // Any pay at all is a success, also when every customer was a VIP.
        bool isSuccess = _adGoldReward != 0;
        (successHolder.Active, failHolder.Active) = (isSuccess, !isSuccess);
        if (isSuccess)
            StartRoutine(ShowPay());
        else
            failAnimation.Play(0, "Uncomplet");

        // Stands after the branch, so an unpaid session counts as a play too.
        RecordPlay();
        return this;
    }

    public PJDoneController Hide() => Set(() => Node.Active = false);

    /// <summary>
    /// Does not hide the panel, unlike home and try again, so the coins stay on screen to fly from.
    /// </summary>
    public void OnClickClaimNormalReward() => _onClickClaimNormalReward?.Invoke();

    public void OnClickClaimBonusReward() => _onClickClaimBonusReward?.Invoke();

    public void OnClickTryAgain()
    {
        _onClickTryAgain?.Invoke();
        Hide();
    }

    public void OnClickHome()
    {
        _onClickHome?.Invoke();
        Hide();
    }

    /// <summary>
    /// Listens while the panel is shown, so money earned elsewhere in the meantime starts no coins
    /// here.
    /// </summary>
    protected override void OnEnabled() =>
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.UPDATE_MONEY, OnUpdateMoney);

    protected override void OnDisabled()
    {
        // Goes through the nullable instance, so disabling does not fail when the notification
        // centre is already gone.
        IngameNotificationCenter.instance?.RemoveObserver(GameEvent.UPDATE_MONEY, OnUpdateMoney);
        this.KillTweens();
    }

    private static void RecordPlay()
    {
        var gameData = DBHelper.GameData;
        AwardUtils.RecordAward(gameData, GameAchievementVariable.PlayPartTime, 1);
        AchievementUtils.RecordAchievement(TaskVariable.Shift);
        const string mode = nameof(GameMode.PartTimeJob);
        MyZephroSDK.ReportPlay(mode, gameData.data.CountModePlay(mode));
        // Saved last, so that the award recorded above is part of what is written.
        DBHelper.SaveGameData(gameData, true);
    }

    private void OnUpdateMoney(Dictionary<string, object?>? data)
    {
        // The amount arrives as a bare object, so each numeric type is unboxed as itself.
        // Fractions are cut off, 12.7 giving 12, and a missing amount or another type counts as 0.
        int amount = data?.GetValueOrDefault(GameEventParams.UPDATE_MONEY_AMOUNT) switch
        {
            int gold => gold,
            long gold => (int)gold,
            float gold => (int)gold,
            double gold => (int)gold,
            _ => 0,
        };
        var origin = data?.GetValueOrDefault(GameEventParams.PJ_SEND_REWARD_TYPE) switch
        {
            nameof(SendRewardType.Normal) => goldInNormalReward,
            nameof(SendRewardType.Bonus) => goldInBonusReward,
            _ => null,
        };
        // An update with no reward type, or one that neither button stands for, leaves the counter
        // as it was.
        if (origin is null)
            return;
        CountFXManager.getInstance().StartCountFX(origin, CountType.Gold, amount);
        // The balance is read when the coins land, not when they set off, so it includes any
        // change made during the flight.
        After(Wait.RealSeconds(GoldFlightSeconds), () => txtMoney.Text = PJText.Gold());
    }

    /// <summary>
    /// Runs the change at once and returns the panel, which lets the setters be chained in one
    /// expression each.
    /// </summary>
    private PJDoneController Set(Action change)
    {
        change();
        return this;
    }
}
