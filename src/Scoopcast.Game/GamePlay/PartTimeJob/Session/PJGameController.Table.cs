/*
 * Brings the table in and out around each order. ShowSessionUI shows the order first, pauses the
 * countdown and, after a delay, lets ShowTableUI bring up the trays, the cooking methods and the
 * buttons; HideSessionUI takes them away and puts a prompt in their place. ResetTable puts trays,
 * buttons and prompt away at once, without animation. isHidingSessionUI tells these methods, and
 * the countdown, which way the table stands.
 */
namespace Scoopcast.Game;

// Showing and hiding the trays and buttons with which an order is made.
public sealed partial class PJGameController
{
    private const string HandTutorialKey = "part_time_hand_tut";
    private const int LabelVariants = 3;
    private const int MostLabelDraws = 5;
    private const float RewardBarDrop = 200;
    private const float PromptFadeSeconds = 0.3f;

    /// <summary>
    /// Turns false as soon as ShowSessionUI starts, before the table is visible, so a HideSessionUI
    /// during the delay still takes effect.
    /// </summary>
    private bool isHidingSessionUI = true;
    private Vector2 _rewardEndPos;

    private CandyButton[] TableButtons => [btnCook, btnSkip, btnSuggest];

    /// <summary>One of a button's wordings, and if it can be helped not the one it had.</summary>
    private static string DrawLabel(string button, string? previous = null)
    {
        // Draws until the wording differs from the previous one, but at most five times; the fifth
        // is taken even if it repeats, so the loop ends even when there is nothing else to draw.
        for (int draw = 1; ; draw++)
        {
            string label = PJText.Of($"{button}_{Chance.Range(1, LabelVariants + 1)}");
            if (label != previous || draw == MostLabelDraws)
                return label;
        }
    }

    private static void PopUp(CandyButton button, float seconds)
    {
        button.KillTweens();
        button.TweenScale(1, seconds).Eased(Ease.OutBack);
    }

    private static void PutAway(CandyButton button, float seconds)
    {
        button.KillTweens();
        button.TweenScale(0, seconds).Eased(Ease.InBack);
    }

    private static void Snap(IElement element, float scale)
    {
        element.KillTweens();
        element.Scaled(scale);
    }

    private void ResetTable()
    {
        isHidingSessionUI = true;
        ShowServedCount();
        rewardHolder.KillTweens();
        // The bar waits 200 off its resting place until GameLoop slides it in.
        rewardHolder.LocalPosition = _rewardEndPos + new Vector2(0, RewardBarDrop);
        foreach (var button in TableButtons)
            Snap(button, 0);
        btnSuggestAd.SetActive(false);
        trayController.HideTray();
        orderPromptFade.KillTweens();
        orderPrompt.Hidden();

        int methods = GameResourceManager.getInstance().PartTimeCookingMethodDatabase.Count;
        // With no methods at all, neither title shows.
        titleSelectCookingMethod.SetActive(methods > 1);
        titleSelectOneCookingMethod.SetActive(methods == 1);
    }

    private void ShowServedCount() =>
        txtServedCustomer.Text = $"{GetServedCustomerCount()}/{TOTAL_CUSTOMER_SERVE_REQUIRE}";

    /// <param name="delay">Real seconds between the order and the table, for which the timer stands.</param>
    private void ShowSessionUI(float delay)
    {
        if (!isHidingSessionUI)
            return;
        ShowOrder();
        (_isPauseGame, isHidingSessionUI) = (true, false);
        After(Wait.RealSeconds(delay), ShowTableUI);
    }

    private void ShowOrder()
    {
        if (CurrentProduct is not null)
            customerController.ShowOrder(CurrentProduct, _currentOrderHintStep, typeWriter: true);
    }

    private void ShowTableUI()
    {
        // Released before the check below, or a table hidden during the delay would leave the
        // countdown paused.
        _isPauseGame = false;
        // The last second may have run out during the delay.
        if (isHidingSessionUI)
            return;

        ShowOrderPrompt(false);
        trayController.PlayShowTrayAnimation();
        bool isNewToTrays = GamePlayerPrefs.GetInt(HandTutorialKey) == 0;
        trayController.ShowTut(isNewToTrays);
        if (isNewToTrays)
            GamePlayerPrefs.SetInt(HandTutorialKey, 1);
        UpdateCookingMethodRow();

        txtCook.Text = DrawLabel("cook");
        PopUp(btnCook, 1);
        if (Elapsed > BUTTON_SKIP_SHOW_TIME)
        {
            txtSkip.Text = DrawLabel("skip", txtSkip.Text);
            PopUp(btnSkip, 1);
        }
        // At the exact second the button is left to CountDown. With a show time of 0 and a fresh
        // order, 0 is not greater than 0 here, but it passes the "at least" test there.
        if (Elapsed > BUTTON_SUGGEST_SHOW_TIME)
        {
            txtSuggest.Text = DrawLabel("suggest", txtSuggest.Text);
            PopUp(btnSuggest, 1);
        }
        btnSuggestAd.SetActive(_currentOrderHintStep == PJOrderHintStep.Hint2);
        btnSuggest.Interactable = !IsUsingHintByAd();
    }

    private void HideSessionUI()
    {
        if (isHidingSessionUI)
            return;
        isHidingSessionUI = true;
        selectIngredientsController.Hide();
        recipeController.Hide();
        recipeDebugController.Hide();
        customerController.HideOrder();
        trayController.HideTray();
        cookingMethodController.HideCookingMethod();
        foreach (var button in TableButtons)
            PutAway(button, 0.2f);
        btnSuggestAd.SetActive(false);
        ShowOrderPrompt(true);
    }

    /// <summary>While the buttons are away, their band says what to look at next.</summary>
    private void ShowOrderPrompt(bool shown)
    {
        orderPromptFade.KillTweens();
        if (shown)
            orderPrompt.SetActive(true);
        // A prompt fading out stays active until its fade ends, while one fading in is activated
        // first, or the fade would not be seen.
        orderPromptFade.TweenAlpha(shown ? 1 : 0, PromptFadeSeconds).OnComplete(() => orderPrompt.SetActive(shown));
    }
}
