/*
 * Counts down the seconds of one order and brings out the skip and suggest buttons as it goes.
 * GameLoop runs TimeOrder while the state is Ordering, TimeOrder waits for CountDown, and a
 * CountDown that reaches zero switches the session to RunOutOfTime. During a pause CountDown keeps
 * polling each frame without taking time off.
 */
namespace Scoopcast.Game;

// The time that a customer waits, in whole seconds.
public sealed partial class PJGameController
{
    private Routine? _ieUpdateOrdering;
    private bool _isPauseGame;

    /// <summary>The seconds left for the customer at the counter.</summary>
    public float CurrentTime { get; private set; }

    private float Elapsed => TIME_LIMIT_PER_CUSTOMER - CurrentTime;

    public void PauseGame() => _isPauseGame = true;

    public void ResumeGame() => _isPauseGame = false;

    /// <summary>Runs the timer until it ends or is stopped.</summary>
    private IEnumerator<Wait> TimeOrder()
    {
        yield return Wait.For(_ieUpdateOrdering = StartRoutine(CountDown()));
        CurrentTime = 0;
    }

    private void StopTimer() => _ieUpdateOrdering?.Stop();

    private IEnumerator<Wait> CountDown()
    {
        var (isSkipShown, isSuggestShown) = (false, false);
        while (CurrentTime > 0)
        {
            if (_isPauseGame)
            {
                yield return Wait.NextFrame;
                continue;
            }

            // At most one button comes out in a pass, skip first: if both fall due together,
            // suggest follows a second later.
            if (!isHidingSessionUI && !isSkipShown && Elapsed >= BUTTON_SKIP_SHOW_TIME && !IsCorrectProduct())
            {
                txtSkip.Text = DrawLabel("skip");
                PopUp(btnSkip, 0.5f);
                isSkipShown = true;
            }
            else if (!isHidingSessionUI && !isSuggestShown && Elapsed >= BUTTON_SUGGEST_SHOW_TIME)
            {
                txtSuggest.Text = DrawLabel("suggest");
                PopUp(btnSuggest, 0.5f);
                isSuggestShown = true;
            }
            yield return Wait.Seconds(1);
            CurrentTime--;
        }
        // A fractional limit overshoots: 2.5 goes to 1.5, 0.5 and then -0.5, hence the reset.
        CurrentTime = 0;
        SwitchGameState(PJGameState.RunOutOfTime);
    }
}
