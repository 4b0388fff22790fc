using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Facts about the build that is running.</summary>
public static class BuildInfo
{
    /// <summary>When the build wrote the game's program file, in UTC, as "5/8/2025 12:55:08 PM".</summary>
    public static string BUILD_TIME =>
        File.GetLastWriteTimeUtc(ProgramFile).ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    public static string Version => ApplicationInfo.Version;

    private static string ProgramFile =>
        Path.Combine(AppContext.BaseDirectory, typeof(BuildInfo).Assembly.GetName().Name + ".dll");
}
