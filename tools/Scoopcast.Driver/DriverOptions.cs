using Scoopcast.Desktop;

namespace Scoopcast.Driver;

/// <summary>How a headless game is set up.</summary>
public sealed record DriverOptions
{
    /// <summary>The player's folder. Without one the game gets an empty folder that goes when the driver does.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The time at launch. Its offset is the device's time zone.</summary>
    public DateTimeOffset Date { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Written to the folder's settings.json unless empty.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Written to the folder's remote-config.json unless empty.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>Shows every frame in a real window of this size, whose event queue the pointer then goes through.</summary>
    public Vector2? WindowSize { get; init; }

    /// <summary>How the window's frames are drawn.</summary>
    public WindowDrawing Drawing { get; init; }

    /// <summary>Runs before the first scene: the place to provide services and seed preferences.</summary>
    public Action<App>? Prepare { get; init; }
}
