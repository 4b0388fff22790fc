namespace Scoopcast.Engine;

/// <summary>What a host decides for the game that it runs.</summary>
public sealed record AppOptions
{
    /// <summary>The player's folder. It must exist.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Content.Locate();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Chance"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Launch arguments that the host does not know itself.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];
}
