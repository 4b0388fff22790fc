using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Scoopcast.Game;

/// <summary>The JSON of the saved game and of the server's messages.</summary>
/// <remarks>
/// Every public field and property is written under its own name, nulls and defaults too, with enumerations as numbers
/// and dates as ISO 8601 text that keeps their kind. Reading ignores unknown keys and nulls, so that a member keeps its
/// default and one that is declared never null is never null.
/// </remarks>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions(new JsonDateConverter(withZone: true));

    /// <summary>The same, but dates are written without a zone mark or an offset.</summary>
    public static JsonSerializerOptions ZonelessOptions { get; } =
        CreateOptions(new JsonDateConverter(withZone: false));

    /// <summary>For files written by hand: an unknown key is an error, and enumerations go by name.</summary>
    public static JsonSerializerOptions ContentOptions { get; } =
        new(Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };

    public static string Serialize(object? value, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(value, options ?? Options);

    /// <summary>The value that the text holds, which is null for blank text and for "null".</summary>
    /// <exception cref="JsonException">The text is malformed, cut short, or of another shape.</exception>
    public static T? Deserialize<T>(string json, JsonSerializerOptions? options = null)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;
        try
        {
            var root = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            RemoveNulls(root);
            return root.Deserialize<T>(options ?? Options);
        }
        catch (InvalidOperationException e) when (json.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
        {
            // This is how the reader reports half of an escaped surrogate pair.
            throw new JsonException(e.Message, e);
        }
    }

    /// <summary>Reads a content file that is written by hand.</summary>
    public static T ReadContent<T>(string path) =>
        Deserialize<T>(Content.ReadText(path), ContentOptions) ?? throw new JsonException($"{path} is empty.");

    /// <summary>False when the text can't be read or holds nothing. It logs nothing, as the text may hold a secret.</summary>
    public static bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Deserialize<T>(json);
        }
        catch (JsonException)
        {
            value = default;
        }
        return value is not null;
    }

    /// <summary>An object as its database column holds it: null when there is no object.</summary>
    public static string? ToColumn(object? value) => value is null ? null : Serialize(value);

    public static T? FromColumn<T>(string? column)
        where T : class => column is null ? null : Deserialize<T>(column);

    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonObject members)
        {
            for (int i = members.Count - 1; i >= 0; i--)
            {
                if (members[i] is { } member)
                    RemoveNulls(member);
                else
                    members.RemoveAt(i);
            }
        }
        else if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                RemoveNulls(item);
        }
    }

    private static JsonSerializerOptions CreateOptions(JsonDateConverter dates)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            NumberHandling =
                JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // The text never goes into a web page, and names and offsets stay readable in the file.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            Converters = { dates },
        };
        options.MakeReadOnly();
        return options;
    }
}
