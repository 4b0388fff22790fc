namespace Scoopcast.Game;

/// <summary>Facts about the build that is running.</summary>
public static class BuildInfo
{
    /// <summary>The packaged file in which the content build notes the time.</summary>
    public const string TimeFile = "build-time.txt";

    /// <summary>When the game's code was built, in UTC, as "5/8/2025 12:55:08 PM".</summary>
    public static string BUILD_TIME => Content.ReadText(TimeFile);

    public static string Version => ApplicationInfo.Version;
}
