/*
 * Builds one text out of a published program's dependency list: each library in it leads to its
 * folder in the local NuGet cache, whose manifest gives the terms and whose licence files give the
 * wording. The cache must therefore still hold every package that was published.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Scoopcast.Driver;

/// <summary>Gathers the licences of all that a package carries, from the libraries themselves.</summary>
internal static partial class Licences
{
    private const string FontLicence = "/usr/share/doc/fonts-quicksand/copyright";
    private const string RuntimePrefix = "runtimepack.";

    /// <param name="dependencies">The published program's list of its libraries.</param>
    public static string Collect(string dependencies)
    {
        // The command prints a label, ": " and the path; the limit of 2 keeps any later ": "
        // inside the path.
        string cache = Shell.Run("dotnet", "nuget", "locals", "global-packages", "--list").Split(": ", 2)[1];
        var text = new StringBuilder("Scoopcast comes with the following work of others.\n");
        // Maps a licence's full text to the first library that carried it, so an identical text is
        // printed once and later libraries refer back.
        var firstUsers = new Dictionary<string, string>();

        Add("Quicksand", "", [FontLicence]);
        foreach (
            var library in JsonElement.Parse(File.ReadAllText(dependencies)).GetProperty("libraries").EnumerateObject()
        )
        {
            if (library.Value.GetProperty("type").GetString() == "project")
                continue;
            // A library is listed as name/version, and the cache uses lower-case folders, so
            // "SomeLib/1.2.0" is sought in "somelib/1.2.0".
            string name = library.Name.Replace(RuntimePrefix, "");
            string folder = Path.Combine(cache, name.ToLowerInvariant());
            var files = Directory.GetFiles(folder).Where(file => LicenceFile().IsMatch(Path.GetFileName(file)));
            Add(name, Terms(Directory.GetFiles(folder, "*.nuspec")[0]), files.Order());
        }
        return text.ToString();

        void Add(string name, string terms, IEnumerable<string> files)
        {
            text.Append($"\n======== {name}\n{terms}\n");
            foreach (string licence in files.Select(File.ReadAllText))
                text.Append(firstUsers.TryAdd(licence, name) ? $"\n{licence}\n" : $"See also {firstUsers[licence]}.\n");
        }
    }

    /// <summary>
    /// Matches on local names, because a manifest's elements carry an XML namespace.
    /// </summary>
    private static string Terms(string manifest) =>
        string.Join(
            '\n',
            XDocument
                .Load(manifest)
                .Descendants()
                .Where(field => field.Name.LocalName is "authors" or "copyright" or "license" or "projectUrl")
                .Select(field => $"{field.Name.LocalName}: {field.Value}")
        );

    [GeneratedRegex("^(licen[cs]e|third-party-notices|copying)", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceFile();
}
