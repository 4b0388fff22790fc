namespace Scoopcast.Engine;

/// <summary>The game's one random generator, which a seed replays. Main thread only.</summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    public static Random Generator => App.State<Source>().Random;

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public static float Value => Generator.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Uniform from <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>Uniform from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class Source
    {
        public Random Random { get; } = new(App.Current.Options.Seed ?? Guid.NewGuid().GetHashCode());
    }
}
