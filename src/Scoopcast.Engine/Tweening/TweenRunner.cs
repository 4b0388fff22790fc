/*
 * Steps a game's tweens in the order they were added: each Advance moves the live, unpaused ones,
 * then drops the inactive and the nested.
 */
namespace Scoopcast.Engine;

/// <summary>Advances the tweens of one game, oldest first, so that of two on one value the newer shows.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> FindAll(Predicate<Tween> match) =>
        tweens.FindAll(tween => tween.IsActive && !tween.IsNested && match(tween));

    public void Advance(Clock clock)
    {
        // A tween added by a callback in this loop lands past count and waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || !tween.IsActive)
                continue;
            try
            {
                if (tween.Owner.IsDestroyed)
                    tween.Kill();
                else if (!tween.IsPaused)
                    tween.Advance(tween.IsUnscaled ? MathF.Min(clock.RealDelta, Clock.LongestStep) : clock.Delta);
            }
            catch (Exception e)
            {
                // Killed so that a tween that throws does not throw again every frame.
                tween.Kill();
                Log.Unhandled(e);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
