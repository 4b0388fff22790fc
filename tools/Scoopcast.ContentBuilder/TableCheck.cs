/*
 * Holds the checks that the table steps share, with the build that takes the faults and the
 * library that finds the pictures. A step reads a table first and passes its columns to the other
 * methods, which report and carry on.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Xml;

namespace Scoopcast.ContentBuilder;

/// <summary>The checks that item tables have in common. Each reports its faults to the build.</summary>
internal sealed record TableCheck(ContentBuild Build, ArtLibrary Art)
{
    /// <summary>
    /// Null comes back only after a fault was reported, so callers just skip the table. A file that
    /// holds the JSON value null counts as a fault too.
    /// </summary>
    public T? Read<T>(string file, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(Build.Read(file), type) ?? throw new JsonException("It is empty.");
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Build.Fail(file, "table", e.Message);
            return null;
        }
    }

    /// <summary>Reads a table as <see cref="GameJson.ReadContent"/> does.</summary>
    public T? Read<T>(string file)
        where T : class => Read(file, (JsonTypeInfo<T>)GameJson.ContentOptions.GetTypeInfo(typeof(T)));

    public void Require(bool holds, string file, string key, string problem)
    {
        if (!holds)
            Build.Fail(file, key, problem);
    }

    /// <summary>
    /// A value used 3 times gives one fault that names the count.
    /// </summary>
    public void Unique<T>(string file, string what, IEnumerable<T> values)
        where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value).Where(use => use.Value > 1))
            Build.Fail(file, $"{what} {value}", $"used {count} times");
    }

    /// <summary>
    /// Except works on sets, so an unknown value is reported once however often it is used.
    /// </summary>
    public void Known<T>(string file, string what, IEnumerable<T> used, IEnumerable<T> known)
    {
        foreach (var value in used.Except(known))
            Build.Fail(file, $"{value}", $"there is no such {what}");
    }

    /// <summary>
    /// Null paths are skipped, so optional pictures can be passed as they are. A drawing that
    /// cannot be read is reported under its path, and the rest are still checked.
    /// </summary>
    public void Drawn(string file, IEnumerable<string?> paths)
    {
        foreach (string path in paths.OfType<string>())
        {
            try
            {
                if (Art.Find(path) is null)
                    Build.Fail(file, path, "there is no such picture");
            }
            catch (Exception e) when (e is XmlException or InvalidDataException)
            {
                Build.Fail(file, path, e.Message);
            }
        }
    }
}
