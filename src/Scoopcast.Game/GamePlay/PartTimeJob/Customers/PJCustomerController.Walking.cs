/*
 * Moves the figure between the start marker, the counter and the exit marker. MoveToCenter and
 * ExitScreen both go through Walk, which replaces any walk under way with a new sequence of steps
 * and reports its arrival. After an exit there is a short wait, then OnGone prepares the next
 * customer and tells the owner. The running walk and that wait are held in two fields, so that
 * KillCurrentTween can end either.
 */
namespace Scoopcast.Game;

// Walking in and out, in bouncing steps of uneven length.
public sealed partial class PJCustomerController
{
    private const float moveDuration = 1.5f;
    private const Ease moveEase = Ease.OutBack;
    private const float exitDuration = 1;
    private const Ease exitEase = Ease.InBack;
    private const float bounceHeight = 10;
    private const float rotationAmount = 3;
    private const float speedVariation = 0.2f;
    private const int stepCount = 4;
    private const float SecondsAfterExit = 0.2f;

    private Vector2 _targetPosition;
    private Tween? _moveSequence;
    private Routine? leaving;
    private Action? _onMoveCenterComplete;
    private Action? _onExitScreen;

    private Node Figure => skeletonGraphic.Node;

    public PJCustomerController SetOnMoveCenterComplete(Action onArrival)
    {
        _onMoveCenterComplete = onArrival;
        return this;
    }

    public PJCustomerController SetOnExitScreen(Action onExit)
    {
        _onExitScreen = onExit;
        return this;
    }

    public void MoveToCenter()
    {
        ClearMood();
        Walk(
            _targetPosition,
            moveDuration,
            moveEase,
            () =>
            {
                // Idle comes before the callback because it clears the mood, and would wipe out
                // one that the callback sets.
                PlayIdleAnimation();
                _onMoveCenterComplete?.Invoke();
            }
        );
    }

    /// <summary>An angry customer is still angry on the way out.</summary>
    public void ExitScreen()
    {
        if (Mood != ANGRY_ANIMATION)
            ClearMood();
        Walk(
            customerExitPosition.LocalPosition,
            exitDuration,
            exitEase,
            () => leaving = After(Wait.RealSeconds(SecondsAfterExit), OnGone)
        );
    }

    /// <summary>Stops the customer where they stand.</summary>
    public void CancelMovement() => KillCurrentTween();

    public void KillCurrentTween()
    {
        _moveSequence?.Kill();
        // After the exit walk the customer is still waiting to be replaced, so stopping the tween
        // alone would let OnGone run.
        leaving?.Stop();
    }

    public void ResetPosition() => (Figure.LocalPosition, Figure.Rotation) = (customerStartPosition.LocalPosition, 0);

    // A tween goes on while hidden, and its arrival would move on a session that has been closed.
    protected override void OnDisabled() => KillCurrentTween();

    private void OnGone()
    {
        // The next customer is dressed and back at the start before the owner hears of it, so the
        // callback can call MoveToCenter straight away.
        PrepareForNewNpc();
        _onExitScreen?.Invoke();
    }

    private void Walk(Vector2 target, float duration, Ease ease, Action onArrival)
    {
        KillCurrentTween();
        skeletonGraphic.Play(BodyTrack, RUN_ANIMATION, loop: true);

        var start = Figure.LocalPosition;
        float stepTime = duration / stepCount;
        var walk = Figure.Sequence();
        for (int step = 0; step < stepCount; step++)
        {
            // A step towards the counter takes 1.5 / 4 = 0.375 seconds, varied by a fifth either
            // way to between 0.3 and 0.45.
            float seconds = stepTime * (1 + Chance.Range(-speedVariation, speedVariation));
            walk.Then(
                Figure.TweenLocalPosition(Vector2.Lerp(start, target, (step + 1f) / stepCount), seconds).Eased(ease)
            );
            // The last step has no hop, so the figure comes to rest upright; the others tilt by 3
            // and -3 in turn.
            if (step < stepCount - 1)
                AddBounce(walk, start.Y, seconds, step % 2 == 0 ? rotationAmount : -rotationAmount);
        }
        _moveSequence = walk.Along(Figure.TweenRotation(0, stepTime / 2))
            .OnComplete(() =>
            {
                (Figure.LocalPosition, Figure.Rotation) = (target, 0);
                onArrival();
            });
        SoundConfig.getInstance().PlaySoundFootSteps();
    }

    /// <summary>A hop in the first half of the step and a dip in the second, with a tilt there and back.</summary>
    private void AddBounce(Sequence walk, float floor, float seconds, float tilt)
    {
        walk.Along(Figure.TweenValue(0, 1, seconds / 2, hop => Lift(hop * MathF.PI)))
            .Along(Figure.TweenValue(0, 1, seconds, Dip))
            .Along(Figure.TweenRotation(tilt, seconds / 2).Loop(2, LoopKind.Yoyo));

        // Stays out of the way while the hop runs. From halfway the angle goes from pi to 1.5 pi,
        // so the sine falls from 0 to -1 and the figure sinks up to 10 below the floor.
        void Dip(float progress)
        {
            if (progress > 0.5f)
                Lift((progress + 0.5f) * MathF.PI);
        }

        // Writes the height alone and keeps X, which the step's own tween is moving at the same
        // time.
        void Lift(float angle) =>
            Figure.LocalPosition = Figure.LocalPosition with { Y = floor + MathF.Sin(angle) * bounceHeight };
    }
}
