/*
 * Checks the JSON text files that the build lists under "text". Run reads them one by one through
 * Read, which turns a file into terms with a text per language, and passes the texts of each term
 * to Problems. What is wrong goes to build.Fail with the file and the term, or the JSON path when
 * the file can't be parsed.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Scoopcast.ContentBuilder;

/// <summary>Checks that every term is defined once, in every language, with the same holes in each.</summary>
public sealed partial class TextStep : IContentStep
{
    private static readonly string[] Languages = ["en", "pt"];

    public void Run(ContentBuild build)
    {
        // Kept across all files, so a term defined in two of them is reported against the later
        // one, naming the first.
        var homes = new Dictionary<string, string>();
        foreach (string file in build.Files("text", "*.json"))
        {
            foreach (var (term, texts) in Read(build, file))
            {
                if (!homes.TryAdd(term, file))
                    build.Fail(file, term, $"already defined in {homes[term]}");
                foreach (string problem in Problems(texts))
                    build.Fail(file, term, problem);
            }
        }
    }

    private static Dictionary<string, Dictionary<string, string>> Read(ContentBuild build, string file)
    {
        try
        {
            // A file holding only the JSON literal null deserializes to null and counts as having
            // no terms.
            return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(build.Read(file)) ?? [];
        }
        catch (JsonException e)
        {
            build.Fail(file, e.Path ?? "$", "expected terms, each with a text for every language");
            return [];
        }
    }

    private static IEnumerable<string> Problems(Dictionary<string, string> texts)
    {
        foreach (string language in texts.Keys.Except(Languages))
            yield return $"unknown language \"{language}\"";

        string? expected = null;
        foreach (string language in Languages)
        {
            if (!texts.TryGetValue(language, out string? text) || string.IsNullOrWhiteSpace(text))
            {
                yield return $"no text for \"{language}\"";
                continue;
            }

            // Sorting and dropping repeats lets a translation reorder or repeat its holes: "{b}
            // {a} {b}" and "{a} {b}" both give "{a} {b}". The format part counts, so "{n:0}"
            // differs from "{n}".
            string holes = string.Join(' ', Hole().Matches(text).Select(hole => hole.Value).Distinct().Order());
            // The first language that has a text sets the standard, so "pt" is not compared with
            // anything when "en" is missing.
            expected ??= holes;
            if (holes != expected)
                yield return $"\"{language}\" has the holes [{holes}] instead of [{expected}]";
        }
    }

    [GeneratedRegex(@"\{\w+(:[^}]*)?\}")]
    private static partial Regex Hole();
}
