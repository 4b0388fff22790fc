/*
 * Checks every JSON table under data/icecream without knowing its record type, and makes no file.
 * Rows are read as loose objects, so a table added to the folder is checked too. CheckKeys needs
 * only the index and namecode fields, and CheckPictures searches all fields for picture paths. A
 * table that fails to parse is reported and the next one is read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;

namespace Scoopcast.ContentBuilder;

/// <summary>Checks the ice-cream item tables: indexes from 1, no index or code twice, and every picture drawn.</summary>
public sealed class IceCreamItemStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        using var art = new ArtLibrary(build.Source);
        foreach (string file in build.Files("data/icecream", "*.json"))
        {
            try
            {
                var rows = JsonSerializer.Deserialize<List<JsonObject>>(build.Read(file)) ?? [];
                CheckKeys(build, file, rows);
                CheckPictures(build, file, rows, art);
            }
            catch (Exception e) when (e is JsonException or XmlException)
            {
                build.Fail(file, "table", e.Message);
            }
        }
    }

    private static void CheckKeys(ContentBuild build, string file, List<JsonObject> rows)
    {
        // A missing index reads as null and is reported just like 0 or -1. One that is not a whole
        // number throws JsonException, which ends the checks of this table.
        foreach (var row in rows.Where(row => row["index"].Deserialize<int?>() is not > 0))
            build.Fail(file, $"{row["namecode"]}", "the index must be 1 or more");
        foreach (string key in (string[])["index", "namecode"])
        {
            // Values are compared as text and a missing one counts as empty, so two rows without a
            // namecode are reported as used 2 times.
            foreach (var (value, count) in rows.CountBy(row => $"{row[key]}").Where(use => use.Value > 1))
                build.Fail(file, $"{key} {value}", $"used {count} times");
        }
    }

    private static void CheckPictures(ContentBuild build, string file, List<JsonObject> rows, ArtLibrary art)
    {
        foreach (var row in rows)
        {
            foreach (var (field, value) in row)
            {
                foreach (string path in PathsIn(value).Where(path => !IsDrawn(path, art)))
                    build.Fail(file, $"{row["namecode"]}.{field}", $"there is no picture \"{path}\"");
            }
        }
    }

    /// <summary>
    /// Any string with a slash counts as a picture path, however deep it lies in lists and objects,
    /// so other text in these tables must do without slashes.
    /// </summary>
    private static IEnumerable<string> PathsIn(JsonNode? value) =>
        value switch
        {
            JsonArray items => items.SelectMany(PathsIn),
            JsonObject fields => fields.SelectMany(field => PathsIn(field.Value)),
            JsonValue text when text.ToString().Contains('/') => [text.ToString()],
            _ => [],
        };

    // A topping piece names a sheet with one picture for each amount.
    private static bool IsDrawn(string path, ArtLibrary art) =>
        (art.Find(path) ?? art.Find($"{path}/enough")) is not null;
}
