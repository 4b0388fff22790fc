/*
 * StartCountDown stores the settings, shows the node and starts a routine that shows each text for
 * one real second. Empty messages are skipped, so 3 seconds with both messages take 5 in all. The
 * callback runs before the node is hidden.
 */
namespace Scoopcast.Game;

/// <summary>Counts whole seconds of real time down to one, between a start and an end message, and then hides.</summary>
public sealed class CountDownManager(Label label) : Component
{
    public Label txtCountDown { get; } = label;
    public int countDownTimer { get; private set; }
    public string countDownStartMessage { get; private set; } = "";
    public string countDownEndMessage { get; private set; } = "";
    public Action? onCountDownComplete { get; private set; }

    public void StartCountDown(
        int countDownTimeInSeconds,
        string countDownStartMessage = "",
        string countDownEndMessage = "",
        Action? onDone = null
    )
    {
        (countDownTimer, onCountDownComplete) = (countDownTimeInSeconds, onDone);
        (this.countDownStartMessage, this.countDownEndMessage) = (countDownStartMessage, countDownEndMessage);
        Node.Active = true;
        // Stops a countdown still under way, so that two routines never share the timer and the
        // label.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        if (countDownStartMessage != "")
            yield return ShowForASecond(countDownStartMessage);
        // The property itself is the loop variable, so readers see the number on show. From 3 the
        // label reads 3, 2, 1; zero or less shows no number.
        for (; countDownTimer > 0; countDownTimer--)
            yield return ShowForASecond($"{countDownTimer}");
        if (countDownEndMessage != "")
            yield return ShowForASecond(countDownEndMessage);
        onCountDownComplete?.Invoke();
        Node.Active = false;
    }

    private Wait ShowForASecond(string text)
    {
        txtCountDown.Text = text;
        return Wait.RealSeconds(1);
    }
}
