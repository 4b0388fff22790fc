namespace Scoopcast.Engine;

/// <summary>A span from which each particle draws its own number. A single number is a span too.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);
}

/// <summary>How the particles of one effect are born, move and fade.</summary>
public sealed record ParticleStyle(params IReadOnlyList<string> Sprites)
{
    /// <summary>Each particle takes one of these; with none, its sprite keeps its own colours.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [];

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once by each play.</summary>
    public int Burst { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Scale { get; init; } = 1;

    /// <summary>The scale at the end of life, as a part of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle; 0 for not at all.</summary>
    public float Drag { get; init; }

    /// <summary>The last part of life, over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>The first part of life, over which a particle grows from nothing.</summary>
    public float GrowIn { get; init; }

    /// <summary>Particles stay behind in the world when the emitter moves, instead of moving with it.</summary>
    public bool LeavesTrail { get; init; }

    public bool Unscaled { get; init; }
}
