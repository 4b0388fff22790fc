using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scoopcast.Platform;

/// <summary>
/// A file in the player's logs folder with one JSON object a line, bounded in size. Lines are written in order and
/// off the caller's thread; disposing writes what is left.
/// </summary>
public sealed class JsonLinesLog(string fileName) : IDisposable
{
    // A text may come from outside the game, and its line must still be whole.
    private const int LongestText = 1024;

    private readonly BoundedFile file = new(Path.Combine(App.DataFolder, "logs", fileName));
    private readonly ConcurrentQueue<string> waiting = new();
    private readonly Lock writing = new();

    /// <summary>Adds a line of the time and these fields. A value is a text (cut if long), a number, a flag, or more fields.</summary>
    public void Append(params IEnumerable<KeyValuePair<string, object?>> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteObject<object?>(json, [new("time", WallClock.UtcNow.ToString("O")), .. fields]);
        waiting.Enqueue(Encoding.UTF8.GetString(buffer.WrittenSpan));
        Background.Run(WriteWaiting).Forget();
    }

    public void Dispose()
    {
        WriteWaiting();
        file.Dispose();
    }

    private static void WriteObject<T>(Utf8JsonWriter json, IReadOnlyList<KeyValuePair<string, T>> fields)
    {
        json.WriteStartObject();
        foreach (var (key, value) in fields)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case IEnumerable<KeyValuePair<string, object>> fields:
                WriteObject(json, fields.ToList());
                break;
            case IEnumerable<KeyValuePair<string, string>> texts:
                WriteObject(json, texts.ToList());
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                json.WriteStringValue(
                    value is null ? null : OutsideText.Cut(FormattableString.Invariant($"{value}"), LongestText)
                );
                break;
        }
    }

    private bool WriteWaiting()
    {
        bool allWritten = true;
        lock (writing)
        {
            while (waiting.TryDequeue(out string? line))
                allWritten &= file.AppendLine(line);
        }
        if (!allWritten)
            Log.Warning($"A line could not be written to {fileName}.");
        return allWritten;
    }
}
