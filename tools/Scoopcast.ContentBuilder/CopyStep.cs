/*
 * Copies the files of the listed folders to the output unchanged, after parsing the JSON and SVG
 * ones. ContentBuild.Run calls it by name before the other steps and starts those only if no fault
 * was found.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Scoopcast.ContentBuilder;

/// <summary>Packages the files that the game reads as they are written, once they are known to be well-formed.</summary>
public static class CopyStep
{
    private static readonly string[] Folders = ["art", "config", "data", "rigs", "text"];

    public static void Run(ContentBuild build)
    {
        foreach (string file in Folders.SelectMany(folder => build.Files(folder)))
        {
            string text = build.Read(file);
            build.Produce(file, text, path => Copy(build, file, text, path));
        }
    }

    private static void Copy(ContentBuild build, string file, string text, string path)
    {
        // Parsing comes before the write: after a fault there is no draft, so Produce leaves its
        // stamp alone and the next run checks the file again.
        try
        {
            if (file.EndsWith(".json", StringComparison.Ordinal))
                JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false }).Dispose();
            else if (file.EndsWith(".svg", StringComparison.Ordinal))
                XDocument.Parse(text);
            File.WriteAllText(path, text);
        }
        catch (Exception e) when (e is JsonException or XmlException)
        {
            build.Fail(file, "syntax", e.Message);
        }
    }
}
