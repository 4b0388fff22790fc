using System.Globalization;
using System.Text.Json.Nodes;

namespace Scoopcast.Platform;

/// <summary>When each notification is due, in UTC, kept in notifications.json. One write serves a frame's changes.</summary>
internal sealed class NotificationSchedule
{
    private readonly string path = Path.Combine(App.DataFolder, "notifications.json");
    private readonly SortedDictionary<string, DateTime> dueTimes = new(StringComparer.Ordinal);
    private bool isChanged;

    public NotificationSchedule()
    {
        if (!File.Exists(path))
            return;
        try
        {
            foreach (var (id, value) in FlatJson.Read(path))
            {
                if (DateTimeOffset.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var due))
                    dueTimes[id] = due.UtcDateTime;
            }
        }
        catch (Exception e) when (FlatJson.IsReadFailure(e))
        {
            Log.Error("The notification schedule cannot be read and is set aside", e);
            Attempt(() => PlayerFolder.SetAside(path));
        }
    }

    public DateTime? DueTime(int id) => dueTimes.TryGetValue(KeyOf(id), out var due) ? due : null;

    public void Set(int id, DateTime due)
    {
        dueTimes[KeyOf(id)] = due;
        if (!isChanged)
            Background.PostToMain(Save);
        isChanged = true;
    }

    public void Save()
    {
        if (!isChanged)
            return;
        isChanged = false;
        var json = new JsonObject();
        foreach (var (id, due) in dueTimes)
            json[id] = due.ToString("O");
        Attempt(() => AtomicFile.Write(path, json.ToString()));
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The notification schedule cannot be written", e);
        }
    }

    private static string KeyOf(int id) => id.ToString(CultureInfo.InvariantCulture);
}
