/*
 * ChangeText clears the label and schedules Start_PlayText, which runs the PlayText routine over
 * the stored story. Each step writes a longer prefix of the story to the label and then waits. The
 * finish callback runs after the last wait, and also for an empty story.
 */
namespace Scoopcast.Game;

/// <summary>Types a text into a label letter by letter, with a longer pause after a comma or a full stop.</summary>
public sealed class UITextTypeWriter(Label label) : Component
{
    private const char charComma = ',';
    private const char charPeriod = '.';

    private Tween? pendingStart;
    private Routine? playTextCoroutine;

    public Label text { get; } = label;
    public bool playOnAwake { get; set; }
    public float delayToStart { get; set; }
    public float delayBetweenChars { get; set; } = 0.125f;
    public float delayAfterPunctuation { get; set; } = 0.5f;
    public string story { get; private set; } = "";
    public Action? OnFinishTextCallback { get; set; }

    /// <summary>Clears the label and starts typing after <paramref name="delay"/> seconds.</summary>
    public void ChangeText(string textContent, float delay = 0)
    {
        // Both the running routine and the start still pending must end, or the old one would go
        // on writing to the label.
        playTextCoroutine?.Stop();
        pendingStart?.Kill();
        (story, text.Text) = (textContent, "");
        pendingStart = this.Sequence().Pause(delay).OnComplete(Start_PlayText);
    }

    public void Start_PlayText()
    {
        SimpleLog.Log("Invoke play");
        playTextCoroutine?.Stop();
        playTextCoroutine = StartRoutine(PlayText());
    }

    protected override void OnCreated()
    {
        // Takes the text already in the label as the story, which ChangeText then clears from
        // view.
        if (playOnAwake)
            ChangeText(text.Text, delayToStart);
    }

    private IEnumerator<Wait> PlayText()
    {
        for (int i = 0; i < story.Length; i++)
        {
            // The pattern covers both marks, and the check for i guards the lookup before the
            // first letter. The letter after a mark has the long pause on both sides: in "a,b" it
            // comes before and after the "b".
            bool lastCharPunctuation = i > 0 && story[i - 1] is charComma or charPeriod;
            if (lastCharPunctuation)
                yield return Wait.Seconds(delayAfterPunctuation);
            // A character made of two code units, such as an emoji, is shown in one step, so the
            // label never ends in half of it.
            if (char.IsSurrogatePair(story, i))
                i++;
            text.Text = story[..(i + 1)];
            yield return Wait.Seconds(lastCharPunctuation ? delayAfterPunctuation : delayBetweenChars);
        }
        OnFinishTextCallback?.Invoke();
    }
}
