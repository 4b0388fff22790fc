/*
 * Plays out the end of an attempt or of an order. StartValidating sends a right dish to
 * OnCorrectProduct, which books the earnings and starts ServeDish, and a wrong one to SpoilDish,
 * which gives the same order back to the player. Serving, turning away and losing a customer all
 * finish in SeeCustomerOut.
 */
namespace Scoopcast.Game;

// How an order ends: served, spoilt, skipped or out of time.
public sealed partial class PJGameController
{
    /// <summary>
    /// These two are keys of txtResult.NamedColors, so a new name needs an entry there too.
    /// </summary>
    private const string GoodNews = "lime";
    private const string BadNews = "red";
    private const float WrongDishSeconds = 2;
    private const float SkipSeconds = 1.7f;
    private const float TimeOutSeconds = 1;

    private int _failCount;

    public void SkipCustomer()
    {
        if (!IsOrdering)
            return;
        // Stopped before the state changes, so the time cannot run out while the customer is being
        // turned away.
        StopTimer();
        SwitchGameState(PJGameState.Skipping);
    }

    /// <summary>Serves the order in hand whatever is on the trays.</summary>
    public void TestCorrectProduct()
    {
        if (CurrentProduct is { } order)
            OnCorrectProduct(order);
    }

    private void StartValidating()
    {
        RecordAttempt();
        HideSessionUI();
        // The timer is stopped only on the right dish; a wrong one leaves it running through
        // SpoilDish.
        if (CurrentProduct is { } order && IsCorrectProduct())
            OnCorrectProduct(order);
        else
            StartRoutine(SpoilDish());
    }

    private void OnCorrectProduct(PJProductModel order)
    {
        StopTimer();
        if (customerController.IsVipCustomer)
            _servedVipCustomer++;
        else
            _servedNormalCustomer++;
        // Added now, while the hint step still belongs to this order.
        _bonusGold += HintBonus;
        // The same dish may enter twice, as two order objects. SendReward skips the second one
        // because its recipe is unlocked by then.
        _successNewProducts.Add(order);
        _lastSuccessProducts = order;

        ShowServedCount();
        txtServedCustomer
            .Sequence()
            .Then(txtServedCustomer.TweenScale(1.5f, 0.2f))
            .Then(txtServedCustomer.TweenScale(1, 0.1f));
        Snap(btnSuggest, 0);
        StartRoutine(ServeDish(order));
    }

    private IEnumerator<Wait> ServeDish(PJProductModel order)
    {
        var sounds = SoundConfig.getInstance();
        sounds.PlaySoundSuccess();
        customerController.PlayHappyAnimation();
        SoundManager.getInstance().PlaySound(sounds.sfx_happy, isLoop: false, volume: 1);
        ShowResultTextWithAnim("success", LanguageCategory.Common, GoodNews, hold: 0.7f);
        yield return Wait.For(HandOver(order));
        SeeCustomerOut();
    }

    /// <summary>The order stays open and its time runs on.</summary>
    private IEnumerator<Wait> SpoilDish()
    {
        _failCount++;
        customerController.PlaySadAnimation();
        failAnim.SetActive(true);
        failAnim.Play(0, "Uncomplet");
        SoundConfig.getInstance().PlaySoundMissionFail();
        ShowResultTextWithAnim("fail", LanguageCategory.Common, BadNews, hold: 0.5f);
        yield return Wait.Seconds(WrongDishSeconds);

        failAnim.SetActive(false);
        // Time may have run out meanwhile, and then the customer is on the way out.
        if (CurrentState != PJGameState.Validating)
            yield break;

        // The first failure leaves the customer idle, the second and later ones angry. The picker
        // is told the same mood below.
        if (_failCount > 1)
            customerController.PlayAngryAnimation();
        else
            customerController.PlayIdleAnimation();
        selectIngredientsController.SetCustomerBehavior(_failCount > 1 ? PJCustomerMood.Angry : PJCustomerMood.Idle);
        // The same order carries on, so the state is put back directly, without a call to
        // SwitchGameState.
        CurrentState = PJGameState.Ordering;
        ClearTable();
        ShowSessionUI(delay: 0);
    }

    private IEnumerator<Wait> TurnCustomerAway()
    {
        HideSessionUI();
        customerController.PlayAngryAnimation();
        ShowResultTextWithAnim("ingredient_out_of_stock", LanguageCategory.PartTimeJob, BadNews, hold: 0.5f);
        yield return Wait.Seconds(SkipSeconds);
        SeeCustomerOut();
    }

    private IEnumerator<Wait> LoseCustomer()
    {
        // The table goes first, so nothing can be pressed on it during the second before the
        // customer leaves.
        HideSessionUI();
        yield return Wait.Seconds(TimeOutSeconds);
        SeeCustomerOut();
    }

    private void SeeCustomerOut()
    {
        customerController.HideOrder();
        customerController.ExitScreen();
    }
}
