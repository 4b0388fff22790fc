using System.Text.Json;

namespace Scoopcast.Platform;

/// <summary>A shipped file of content/config with the player's file of the same name laid over it, key by key.</summary>
public sealed class LayeredConfig
{
    private readonly Dictionary<string, string> values = [];

    public LayeredConfig(string fileName)
    {
        if (Content.Find($"config/{fileName}") is { } shipped)
            Lay(shipped);
        string own = Path.Combine(App.DataFolder, fileName);
        try
        {
            if (File.Exists(own))
                Lay(own);
        }
        catch (Exception e) when (FlatJson.IsReadFailure(e))
        {
            string reason = e is JsonException json
                ? $", line {json.LineNumber + 1}: not valid JSON"
                : $": {e.Message}";
            StartupProblems.Report($"{own}{reason}. The file is left as it is and not used.");
        }
    }

    /// <summary>Every value as text: a string's content, anything else as it is written. A null is no value.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    private void Lay(string path)
    {
        foreach (var (key, value) in FlatJson.Read(path))
        {
            if (value.ValueKind == JsonValueKind.Null)
                values.Remove(key);
            else
                values[key] = value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
        }
    }
}
