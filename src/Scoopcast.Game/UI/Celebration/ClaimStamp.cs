namespace Scoopcast.Game;

/// <summary>The seal on what has been claimed. It can come down with a thump that shakes the dialog it lies on.</summary>
public sealed class ClaimStamp : Component
{
    public const float StrikeSeconds = 0.45f;

    private const float ShakeReach = 9;

    public ClaimStamp() => this.Add(new Picture("daily/marks/stamp"));

    /// <summary>Shows it at rest, or hides it.</summary>
    public void Rest(bool shown)
    {
        this.KillTweens();
        (Node.Active, Node.Scale, Node.Rotation) = (shown, Vector2.One, 0);
    }

    /// <summary>The tween ends as the stamp lands; it wobbles for a moment more.</summary>
    public Tween Strike(float duration)
    {
        (Node.Active, Node.Scale, Node.Rotation) = (true, new Vector2(1.5f), -15);
        return this.Sequence()
            .Then(this.TweenScale(1.3f, duration / 2).Eased(Ease.InOutSine))
            .Along(this.TweenRotation(0, duration / 2).Eased(Ease.InOutSine))
            .OnComplete(Land);
    }

    private void Land()
    {
        this.Sequence()
            .Then(this.TweenScale(new Vector2(1.2f, 0.8f), 0.12f).Eased(Ease.OutSine))
            .Then(this.TweenScale(1, 0.25f).Eased(Ease.OutElastic));
        if (Node.GetInParents<Dialog>() is not { } dialog)
            return;
        // A shake that began in the middle of another would settle off centre.
        Tweens.Kill(dialog, complete: true);
        dialog.TweenShake(new Vector2(ShakeReach), 0.2f, swings: 3).WithId(dialog);
    }
}
