namespace Scoopcast.Game;

/// <summary>A popup that asks one question and is gone with the answer. Whoever asks is always answered, once.</summary>
/// <typeparam name="TChoice">Its default value stands for no choice.</typeparam>
public abstract class ChoicePopup<TSelf, TChoice> : SingletonPopup<TSelf>
    where TSelf : ChoicePopup<TSelf, TChoice>
    where TChoice : struct
{
    protected Action<TChoice>? Handler { get; private set; }

    public void ClickClose() => Answer(default);

    /// <summary>The asker resumes in a later frame, when the popup has gone.</summary>
    protected static Task<TChoice> AnswerTo(Action<Action<TChoice>> show) =>
        Callbacks.First(show, TaskCreationOptions.RunContinuationsAsynchronously);

    protected void Ask(Action<TChoice>? handler)
    {
        Tell(default);
        Handler = handler;
        Show();
    }

    protected void Answer(TChoice choice)
    {
        Guard.Run(() => Tell(choice));
        RemovePopup();
    }

    protected override void OnDisabled() => Tell(default);

    private void Tell(TChoice choice)
    {
        (var asker, Handler) = (Handler, null);
        asker?.Invoke(choice);
    }
}
