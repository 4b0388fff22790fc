/*
 * Runs the session as a state machine: SwitchGameState records the new state and calls the method
 * that enters it. Play starts GameLoop, which counts the player in, calls the first customer and
 * then times each order until enough customers are served. A customer who reaches the centre
 * begins an order; one who has left the screen leads to a recipe discovery, the next customer or
 * the game over. GetReady clears the session and leaves the state at None, ready for another Play.
 */
namespace Scoopcast.Game;

/// <summary>
/// One session of the part-time job: customers come one at a time until enough have been served. This file holds the
/// states and the way between them.
/// </summary>
public sealed partial class PJGameController : Component
{
    private const string FirstTimeKey = "pj_is_first_time";
    private const string InterstitialPlace = "PopupPartTimeJob";
    private const float CountdownBeat = 0.4f;
    private const float SecondsToReadOrder = 2;
    private const float GameOverSeconds = 2;

    private int _servedNormalCustomer;
    private int _servedVipCustomer;
    private PJProductModel? _lastSuccessProducts;
    private readonly List<PJProductModel> _successNewProducts = [];

    public PJGameState CurrentState { get; private set; }

    /// <summary>The order in hand, or the last one; null before the first.</summary>
    public PJProductModel? CurrentProduct { get; private set; }

    /// <summary>The player's very first session, in which the answer to every order is marked.</summary>
    public bool isFirstTimePlay { get; private set; }

    /// <summary>Kept from one session to the next, so that the menu is gone through before a dish comes again.</summary>
    private PJOrderDraw Orders => field ??= new PJOrderDraw(pjConfig);

    private bool IsOrdering => CurrentState == PJGameState.Ordering;

    private bool NeedsMoreCustomers => GetServedCustomerCount() < TOTAL_CUSTOMER_SERVE_REQUIRE;

    public int GetServedCustomerCount() => _servedNormalCustomer + _servedVipCustomer;

    /// <summary>Goes back to the start panel, forgetting the session.</summary>
    public void ClearGame() => SwitchGameState(PJGameState.Ready);

    public void Play() => SwitchGameState(PJGameState.Start);

    public void TryStopGame() => confirmEndController.Show();

    public void SwitchGameState(PJGameState state)
    {
        if (state == CurrentState)
            return;
        // Set before the entry code runs, since that code may switch again or, as ResetGame does,
        // set the state itself; an assignment afterwards would overwrite theirs.
        CurrentState = state;
        Action? enter = state switch
        {
            PJGameState.Ready => GetReady,
            PJGameState.Start => StartGame,
            PJGameState.NpcEntering => StartNpcEntering,
            PJGameState.Ordering => StartOrdering,
            PJGameState.Validating => StartValidating,
            PJGameState.Skipping => () => StartRoutine(TurnCustomerAway()),
            PJGameState.RunOutOfTime => () => StartRoutine(LoseCustomer()),
            PJGameState.FindNewRecipe => StartFindNewRecipe,
            PJGameState.GameOver => GameOver,
            _ => null,
        };
        enter?.Invoke();
    }

    private void GetReady()
    {
        startPlayController.Show();
        ResetGame();
    }

    private void ResetGame()
    {
        // Comes first, so that no routine of the old session goes on to change the values cleared
        // below.
        StopAllRoutines();
        (_servedNormalCustomer, _servedVipCustomer, _bonusGold) = (0, 0, 0);
        (CurrentTime, CurrentProduct, _isSendingReward) = (TIME_LIMIT_PER_CUSTOMER, null, false);
        _successNewProducts.Clear();
        _productHistory.Clear();
        _playerSelectionHistory.Clear();

        // Left set, the guide would call in a customer as the picker hides.
        selectIngredientsController.SetFindRecipeGuideState(false);
        ShareFoundRecipes();
        customerController.PrepareForNewNpc();
        customerController.HideOrder();
        HidePanels();
        doneController.Hide();
        ingredientHintController.Hide();
        ResetTable();
        ResetEffects();
        ClearTable();
        // Written directly, without SwitchGameState. After a game over, ClearGame thus goes from
        // GameOver through Ready to None, and the next ClearGame is not dropped as a repeat.
        CurrentState = PJGameState.None;
    }

    private void HidePanels()
    {
        selectIngredientsController.Hide();
        confirmEndController.Hide();
        recipeController.Hide();
        recipeDebugController.Hide();
    }

    private void StartGame()
    {
        // A missing flag counts as 1. It is cleared as the session starts, so a first session that
        // is broken off still uses up the first time.
        isFirstTimePlay = UserData.GetDataInt(FirstTimeKey, 1) == 1;
        UserData.SetDataInt(FirstTimeKey, 0);
        startPlayController.Hide();
        StartRoutine(GameLoop());

        // Counted at the start, so the event sent at the end already includes this session.
        DBHelper.GameData.data.pj_play_times++;
        DBHelper.SaveGameData(DBHelper.GameData, true);
    }

    private IEnumerator<Wait> GameLoop()
    {
        rewardHolder.TweenLocalPosition(_rewardEndPos, 1).Eased(Ease.OutBack);
        ShowOrderPrompt(true);
        foreach (string word in (string[])[PJText.Common("ready"), PJText.Common("set"), PJText.Of("go")])
        {
            yield return Wait.For(ShowTextWithFadeAndMove(word, CountdownBeat));
            yield return Wait.Seconds(CountdownBeat);
        }
        SwitchGameState(PJGameState.NpcEntering);

        // Between orders the loop only waits, a frame at a time. TimeOrder takes over while the
        // state is Ordering and returns once its countdown has ended or been stopped.
        while (NeedsMoreCustomers)
        {
            if (IsOrdering)
                yield return Wait.For(TimeOrder());
            else
                yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The last dish is forgotten here, so that a customer who leaves unserved does not bring up
    /// the recipe discovery for the one before.
    /// </summary>
    private void StartNpcEntering()
    {
        (CurrentTime, _lastSuccessProducts) = (TIME_LIMIT_PER_CUSTOMER, null);
        ClearTable();
        customerController.MoveToCenter();
    }

    private void StartOrdering()
    {
        // The previous order is passed on before it is replaced; it is null for the first order of
        // a session.
        var order = CurrentProduct = Orders.Next(customerController.IsVipCustomer, CurrentProduct);
        _failCount = 0;
        _productHistory.Add(order);
        _playerSelectionHistory.Add([]);
        // The cast accepts any remote number, so a value outside Hint1 to Hint3 falls back to
        // Hint1.
        _currentOrderHintStep = (PJOrderHintStep)STARTING_HINT
            is var step
                and >= PJOrderHintStep.Hint1
                and <= PJOrderHintStep.Hint3
            ? step
            : PJOrderHintStep.Hint1;
        selectIngredientsController
            .SetGuideNPC(
                order,
                customerController.CurrentSkin,
                customerController.IsVipCustomer,
                REWARD_PER_VIP_CUSTOMER
            )
            .SetOrderHintStep(_currentOrderHintStep)
            .SetCustomerBehavior(PJCustomerMood.Idle);
        ShowSessionUI(SecondsToReadOrder);
    }

    private void OnCustomerLeft()
    {
        // The discovery does not end the chain: the ingredient picker was given CallNextCustomer
        // to run when its recipe guide finishes.
        if (_lastSuccessProducts is { } served && !DBHelper.GameData.data.IsUnlockPJRecipe(served.ConvertToProductSo()))
            SwitchGameState(PJGameState.FindNewRecipe);
        else
            CallNextCustomer();
    }

    /// <summary>
    /// With 5 required, the session goes on after the fourth served customer and ends after the
    /// fifth.
    /// </summary>
    private void CallNextCustomer() =>
        SwitchGameState(NeedsMoreCustomers ? PJGameState.NpcEntering : PJGameState.GameOver);

    private void GameOver()
    {
        customerController.CancelMovement();
        customerController.HideOrder();
        HidePanels();
        startPlayController.Hide();
        ShowOrderPrompt(false);
        // Must come before ShowResult is started, or that routine would be stopped as well.
        StopAllRoutines();
        StartRoutine(ShowResult());
        OnGameOver();
    }

    private IEnumerator<Wait> ShowResult()
    {
        yield return Wait.For(ShowTextWithFadeAndMove(PJText.Common("game_over"), GameOverSeconds));
        doneController
            .SetNormalReward(NormalWages, VipWages)
            .SetBonusReward(_bonusGold)
            .SetAdReward(GetAdRewardCount())
            .SetServedCustomer(_servedNormalCustomer, _servedVipCustomer)
            .Show();
    }

    private void TryAgain()
    {
        InGameManager.BeginPlay();
        ClearGame();
        QLAdUtils.ShowInterstitial(InterstitialPlace);
    }

    /// <summary>
    /// Unlike a plain Close, this reports an exit. The start panel closes with no session running,
    /// and the result panel closes after OnGameOver has sent its report.
    /// </summary>
    private void Quit()
    {
        StopAllRoutines();
        TrackGameEvent(isExit: true);
        Close();
    }

    private void Close() => _onClickClose?.Invoke();
}
