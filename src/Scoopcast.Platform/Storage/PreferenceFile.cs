/*
 * Keeps the preferences in memory as doubles and strings, and writes the whole set to disk when
 * one changes. The constructor fills the map from the main file or its backup; from then on Get
 * reads only memory. Set and Clear change the map and call Save under one lock. A failed save
 * hands CatchUp to SaveProblems, so that the values can be written later.
 */
using System.Buffers;
using System.Text.Json;

namespace Scoopcast.Platform;

/// <summary>The file behind <see cref="Preferences"/>, and the last good copy that stands in when it is lost or damaged.</summary>
internal sealed class PreferenceFile
{
    private const string FileName = "prefs.json";

    private readonly string path = Path.Combine(App.DataFolder, FileName);
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly Lock gate = new();
    private bool lastSaveFailed;

    public PreferenceFile()
    {
        // The backup is read only when the main file is missing or unreadable. If neither loads,
        // the map stays empty and nothing is written here.
        if (Load(path) || !Load(Backup))
            return;
        Log.Warning("The preferences are restored from their last good copy.");
        Save();
    }

    private string Backup => path + ".bak";

    public object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    /// <param name="value">A double, a string, or null to remove the key.</param>
    public void Set(string key, object? value)
    {
        lock (gate)
        {
            // Get takes the lock again, which the thread holding it may do. Setting 5 over 5
            // normally writes nothing, but after a failed save it writes, since the disk may lack
            // the value.
            if (Equals(Get(key), value) && !lastSaveFailed)
                return;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            Save();
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            values.Clear();
            Save();
        }
    }

    private bool Load(string file)
    {
        if (!File.Exists(file))
            return false;
        try
        {
            foreach (var (key, value) in FlatJson.Read(file))
            {
                // Flags, nulls, arrays, objects and numbers beyond a double's range are skipped,
                // so the next save drops them from the file.
                if (value.ValueKind == JsonValueKind.String)
                    values[key] = value.ToString();
                else if (value.ValueKind == JsonValueKind.Number && double.IsFinite(value.GetDouble()))
                    values[key] = value.GetDouble();
            }
            return true;
        }
        catch (Exception e) when (FlatJson.IsReadFailure(e))
        {
            // A value can fail to decode after earlier ones were stored, so the map is emptied
            // before the backup is loaded into it.
            values.Clear();
            Log.Error($"{file} cannot be read and is set aside", e);
            // If the rename fails, that is only logged, and loading goes on to the backup.
            Attempt(() => PlayerFolder.SetAside(file));
            return false;
        }
    }

    /// <summary>
    /// Callers hold the lock, except the constructor, whose object no other thread has yet.
    /// </summary>
    private void Save()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        var failure = Attempt(() =>
        {
            // If this write throws, the next is skipped and the backup keeps its earlier contents.
            // A failure of the backup alone also counts as a failed save.
            AtomicFile.Write(path, bytes.WrittenSpan);
            AtomicFile.Write(Backup, bytes.WrittenSpan);
        });
        lastSaveFailed = failure is not null;
        if (failure is null)
            SaveProblems.Succeeded(FileName);
        else
            SaveProblems.Failed(FileName, SaveProblems.ReasonOf(failure), CatchUp);
    }

    /// <summary>Writes the values that the last save could not.</summary>
    private void CatchUp()
    {
        lock (gate)
        {
            // A Set or Clear may have saved everything in the meantime; then nothing is left to
            // write.
            if (lastSaveFailed)
                Save();
        }
    }

    /// <summary>Null when the change was made; otherwise what stopped it, which is logged.</summary>
    private static Exception? Attempt(Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The preferences cannot be written", e);
            return e;
        }
    }
}
