using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Scoopcast.Engine;

/// <summary>The packaged files, by paths such as "data/levels.json". No path leads out of their folder.</summary>
public static class Content
{
    public static string Folder => App.Current.Options.ContentFolder;

    /// <summary>The content beside the program, as in a package, or else that of the build it is part of.</summary>
    public static string Locate()
    {
        string packaged = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(packaged) ? packaged : Path.GetFullPath("../../../content", AppContext.BaseDirectory);
    }

    /// <summary>The full path of a packaged file, or null when there is none.</summary>
    public static string? Find(string path) => Find(Folder, path);

    /// <summary>The full path of a file inside <paramref name="folder"/>, or null when there is none.</summary>
    public static string? Find(string folder, string path)
    {
        if (path.Contains('\0'))
            return null;
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    public static string PathOf(string path) =>
        Find(path) ?? throw new FileNotFoundException($"The game's content has no file '{path}'.");

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    public static T ReadJson<T>(string path, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(PathOf(path)), type)
        ?? throw new JsonException($"'{path}' is empty.");

    /// <summary>The paths of the files in and below a folder, in a fixed order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => List(Folder, folder, pattern);

    public static IReadOnlyList<string> List(string root, string folder, string pattern)
    {
        string full = Path.Combine(root, folder);
        if (!Directory.Exists(full))
            return [];
        return
        [
            .. Directory
                .GetFiles(full, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
