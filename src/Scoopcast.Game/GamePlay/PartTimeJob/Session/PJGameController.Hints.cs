namespace Scoopcast.Game;

// The three steps of an order's hint: a riddle, plain words, and for an ad the recipe in pictures.
public sealed partial class PJGameController
{
    private const float SuggestTurnSeconds = 0.3f;
    private const float SecondsBetweenHints = 2;

    private PJOrderHintStep _currentOrderHintStep;

    /// <summary>The right ingredients and method are marked.</summary>
    public bool ShowsAnswer => isFirstTimePlay || IsUsingHintByAd();

    /// <summary>The fewer hints an order took, the more it pays.</summary>
    private int HintBonus =>
        _currentOrderHintStep switch
        {
            PJOrderHintStep.Hint1 => BONUS_HINT_1_REWARD,
            PJOrderHintStep.Hint2 => BONUS_HINT_2_REWARD,
            _ => 0,
        };

    public bool IsUsingHintByAd() => _currentOrderHintStep == PJOrderHintStep.Hint3;

    public void OnClickSuggest()
    {
        if (!IsOrdering)
            return;
        if (_currentOrderHintStep == PJOrderHintStep.Hint1)
            GivePlainHint();
        else if (_currentOrderHintStep == PJOrderHintStep.Hint2)
            WatchAdPaused("part_time_job_suggest", GiveAnswer);
    }

    private void GivePlainHint()
    {
        SetHintStep(PJOrderHintStep.Hint2);
        btnSuggest.KillTweens();
        btnSuggest
            .Sequence()
            .Then(btnSuggest.TweenScale(0, SuggestTurnSeconds).Eased(Ease.InBack))
            .Pause(SecondsBetweenHints)
            .OnComplete(() =>
            {
                // Hiding the table ends this sequence, so the order is still open here.
                PopUp(btnSuggest, SuggestTurnSeconds);
                btnSuggestAd.SetActive(true);
            });
    }

    private void GiveAnswer()
    {
        // The customer's last second may have run out as the ad began.
        if (!IsOrdering)
            return;
        SetHintStep(PJOrderHintStep.Hint3);
        PutAway(btnSuggest, SuggestTurnSeconds);
        btnSuggestAd.SetActive(false);
        cookingMethodController.UpdateUI();
    }

    private void SetHintStep(PJOrderHintStep step)
    {
        _currentOrderHintStep = step;
        ShowOrder();
        selectIngredientsController.SetOrderHintStep(step);
    }

    private void WatchAdPaused(string placement, Action onRewarded)
    {
        PauseGame();
        QLAdUtils.ShowRewardedVideo(
            placement,
            rewarded =>
            {
                ResumeGame();
                if (rewarded)
                    onRewarded();
            }
        );
    }
}
