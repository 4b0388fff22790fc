/*
 * Builds a folder for each runtime under the output folder, then packs it as a zip for Windows or
 * a gzipped tar for the others. Run goes through Archive, which calls Assemble for the layout;
 * Assemble can also be called alone to get a program that is ready to start. Each layout starts
 * from an empty folder, and publishing comes before the licences, which are read from the
 * dependency list that it writes.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Scoopcast.Driver;

/// <summary>Makes the archives that players get: the program with its own runtime, the content, the font and the licences.</summary>
public static class Packager
{
    private const string Name = "Scoopcast";

    private static readonly string[] AllRuntimes = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>Where the archives go, and the folders that they are made from.</summary>
    public static string Output => Path.GetFullPath("../package", Content.Locate());

    /// <summary>
    /// Undoes the two levels of Output: with content at /r/a/content, Output is /r/a/package and
    /// this is /r.
    /// </summary>
    private static string Repository => Path.GetFullPath("../..", Output);

    /// <summary>
    /// An empty list means all runtimes. The first failure ends the run, leaving the archives
    /// already made.
    /// </summary>
    public static void Run(IReadOnlyList<string> runtimes)
    {
        foreach (string runtime in runtimes.Count > 0 ? runtimes : AllRuntimes)
            Console.WriteLine(Archive(runtime));
    }

    /// <summary>Lays out the package for a runtime, and gives the path of its program.</summary>
    public static string Assemble(string runtime)
    {
        string top = Path.Combine(Output, runtime, Name);
        // Leftovers would end up in the archive, and the copies below fail on a file that already
        // exists.
        if (Directory.Exists(top))
            Directory.Delete(top, recursive: true);
        string bundle = Path.Combine(top, $"{Name}.app", "Contents");
        bool isMac = runtime.StartsWith("osx", StringComparison.Ordinal);
        bool isWindows = runtime.StartsWith("win", StringComparison.Ordinal);
        // On macOS the program and its content go inside the app bundle, while the picture and the
        // licences stay beside it.
        string programFolder = isMac ? Path.Combine(bundle, "MacOS") : top;

        var icon = new IconFiles();
        // Kept outside the packed folder, since only the build needs it; it must be written before
        // Publish, which passes its path on.
        string windowsIcon = Path.Combine(Output, "build", $"{Name}.ico");
        AtomicFile.Write(windowsIcon, icon.Ico);
        AtomicFile.Write(Path.Combine(top, $"{Name}.png"), icon.Png);
        Publish(runtime, programFolder, windowsIcon);
        if (isMac)
        {
            AtomicFile.Write(Path.Combine(bundle, "Resources", $"{Name}.icns"), icon.Icns);
            File.Copy(
                Path.Combine(Repository, "src", "Scoopcast.Desktop", "Info.plist"),
                Path.Combine(bundle, "Info.plist")
            );
        }

        string content = Path.Combine(programFolder, "content");
        foreach (string file in Content.List(Content.Locate(), "", "*"))
            Copy(Path.Combine(Content.Locate(), file), Path.Combine(content, file));
        Copy(FontFile(), Path.Combine(content, "fonts", "Quicksand-Bold.ttf"));
        AtomicFile.Write(
            Path.Combine(top, "THIRD-PARTY-LICENCES.txt"),
            Licences.Collect(Path.Combine(programFolder, $"{Name}.deps.json"))
        );
        return Path.Combine(programFolder, isWindows ? $"{Name}.exe" : Name);
    }

    private static string Archive(string runtime)
    {
        // The program's extension tells the archive format, so Assemble's result decides it here.
        bool isWindows = Assemble(runtime).EndsWith(".exe", StringComparison.Ordinal);
        string top = Path.Combine(Output, runtime, Name);
        string archive = Path.Combine(Output, $"{Name}-{runtime}{(isWindows ? ".zip" : ".tar.gz")}");
        using var file = File.Create(archive);
        if (isWindows)
        {
            ZipFile.CreateFromDirectory(top, file, CompressionLevel.Optimal, includeBaseDirectory: true);
            return archive;
        }
        // Declared after the file, so it is disposed first and writes the end of its stream while
        // the file is still open.
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(top, compressed, includeBaseDirectory: true);
        return archive;
    }

    private static void Publish(string runtime, string folder, string icon)
    {
        Shell.Run(
            "dotnet",
            "publish",
            Path.Combine(Repository, "src", "Scoopcast.Desktop"),
            $"--runtime={runtime}",
            $"--output={folder}",
            $"--artifacts-path={Path.Combine(Output, "build")}",
            "--self-contained",
            "--verbosity=quiet",
            "-p:IsPackage=true",
            $"-p:ApplicationIcon={icon}"
        );
        // Debug symbols are not for players, so they go before the folder is packed.
        foreach (string symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
    }

    /// <summary>
    /// fc-match answers with the nearest font when the wanted one is absent, so the file name is
    /// checked before the path is used.
    /// </summary>
    private static string FontFile() =>
        Shell.Run("fc-match", "--format=%{file}", "Quicksand:bold") is var file
        && Path.GetFileName(file) == "Quicksand-Bold.ttf"
            ? file
            : throw new DriverException("Packages carry the font Quicksand Bold: install fonts-quicksand.");

    /// <summary>
    /// Creates the target's folder first, as content files may lie in nested folders. An existing
    /// target makes the copy throw.
    /// </summary>
    private static void Copy(string from, string to)
    {
        new FileInfo(to).Directory?.Create();
        File.Copy(from, to);
    }
}
