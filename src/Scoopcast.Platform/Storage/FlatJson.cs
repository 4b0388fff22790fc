using System.Text.Json;

namespace Scoopcast.Platform;

/// <summary>A JSON file that is one object of keys and values.</summary>
internal static class FlatJson
{
    /// <exception cref="JsonException">The file is anything else.</exception>
    public static Dictionary<string, JsonElement> Read(string path)
    {
        var root = JsonElement.Parse(File.ReadAllText(path));
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("One object is expected.", null, lineNumber: 0, bytePositionInLine: 0);
        var values = new Dictionary<string, JsonElement>();
        foreach (var property in root.EnumerateObject())
            values[property.Name] = property.Value;
        return values;
    }

    public static bool IsReadFailure(Exception e) =>
        e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException;
}
