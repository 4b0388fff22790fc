namespace Scoopcast.ContentBuilder;

/// <summary>A slow regular swing of pitch or loudness, written <c>rate,depth</c>.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public static Wobble Read(Statement line, string option) =>
        line.Numbers(option) switch
        {
            null => default,
            [var rate, var depth] => new Wobble(rate, depth),
            _ => throw line.Fault($"'{option}' takes a rate and a depth"),
        };

    /// <summary>The factor at a sample: 1, give or take the depth.</summary>
    public float At(int sample) => Depth == 0 ? 1 : 1 + Depth * MathF.Sin(MathF.Tau * Rate * sample / Signal.Rate);
}
