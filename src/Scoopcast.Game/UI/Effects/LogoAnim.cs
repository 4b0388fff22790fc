/*
 * Plays animations on track 0 and holds at most one callback for the next completion, which
 * ShowAnimAndRepeat uses to start the loop.
 */
namespace Scoopcast.Game;

/// <summary>Plays a rig's animation once and reports its end, or goes on into a loop.</summary>
public sealed class LogoAnim(Rig logo) : Component
{
    public Rig skelGraphic { get; } = logo;
    public Action? OnAnimFinish { get; private set; }

    public void ShowAnim(string animName, Action? onFinish)
    {
        OnAnimFinish = onFinish;
        skelGraphic.Play(0, animName);
    }

    public void SetRepeatAnim(string animName)
    {
        skelGraphic.Play(0, animName, loop: true).Mix = 0;
        OnAnimFinish = null;
    }

    public void ShowAnimAndRepeat(string firstAnim, string nextAnim) =>
        ShowAnim(firstAnim, () => SetRepeatAnim(nextAnim));

    protected override void OnFirstFrame() => skelGraphic.Completed += OnCompleted;

    protected override void OnDestroyed() => skelGraphic.Completed -= OnCompleted;

    private void OnCompleted(TrackEntry entry)
    {
        // The field is cleared before the call because the callback may run ShowAnim and store a
        // new one, which clearing afterwards would erase.
        var finish = OnAnimFinish;
        OnAnimFinish = null;
        finish?.Invoke();
    }
}
