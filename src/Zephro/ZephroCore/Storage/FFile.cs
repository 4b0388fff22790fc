using System.Text.Json;

namespace Zephro;

/// <summary>A text file below "data" in the player's folder. A failure is logged and never thrown.</summary>
public sealed class FFile(string fileName)
{
    private const string Extension = ".txt";

    /// <summary>Fixes the folder for the run.</summary>
    public static void OnStart() => App.State<Folder>();

    /// <summary>Also makes the file's folder.</summary>
    public string GetFilePath()
    {
        string name = fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName : fileName + Extension;
        string path = Path.Combine(App.State<Folder>().Location, "data", name);
        new FileInfo(path).Directory?.Create();
        return path;
    }

    /// <summary>A failed save leaves the file as it was.</summary>
    public void Save(string text) => Attempt(path => AtomicFile.Write(path, text));

    public void Save<T>(T value) => Save(JsonUtil.ToJson(value));

    public void Append(string text) => Attempt(path => File.AppendAllText(path, text));

    public void Append<T>(T value) => Append(JsonUtil.ToJson(value));

    public void Delete() => Attempt(File.Delete);

    /// <summary>Null when the file is missing or can't be read.</summary>
    public string? Load()
    {
        string? text = null;
        Attempt(path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public T? Load<T>()
    {
        try
        {
            return Load() is { } text ? JsonUtil.FromJson<T>(text) : default;
        }
        catch (JsonException e)
        {
            Log.Error($"The publisher SDK's file '{fileName}' is damaged and is set aside", e);
            Attempt(path => PlayerFolder.SetAside(path));
            return default;
        }
    }

    private void Attempt(Action<string> use)
    {
        try
        {
            use(GetFilePath());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The publisher SDK cannot use its file '{fileName}'", e);
        }
    }

    private sealed class Folder
    {
        public string Location { get; } = App.DataFolder;
    }
}
