/*
 * Prepares every sprite and rig against a DrawingPack and saves the pack as one product. Run
 * gathers the source text that decides whether Produce calls Pack at all. Pack saves only if
 * nothing failed.
 */
using System.Text.Json;

namespace Scoopcast.ContentBuilder;

/// <summary>Reads every sprite and rig as the game will and packs the result, so that a wrong name fails the build and not a screen.</summary>
public sealed class DrawingStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        // The file name goes in with the text, so renaming a drawing also makes the pack anew.
        var sources = build.Files("art").Concat(build.Files("rigs")).Select(file => file + build.Read(file));
        build.Produce(DrawingPack.FileName, DrawingPack.Version + string.Concat(sources), path => Pack(build, path));
    }

    private static void Pack(ContentBuild build, string path)
    {
        var pack = new DrawingPack(Path.Combine(build.Output, DrawingPack.FileName), sourcesChanged: true);
        using var art = new ArtLibrary(build.Source, pack);
        bool isSound = true;

        foreach (string sprite in art.Paths())
            Attempt("art", sprite, () => art.Find(sprite)?.Prepare());
        foreach (string file in build.Files("rigs", "*.json"))
        {
            string name = file["rigs/".Length..^".json".Length];
            Attempt(
                file,
                name,
                () =>
                {
                    using var rig = new RigDefinition(art, name, build.Read(file));
                    rig.Prepare();
                }
            );
        }
        // Without a save there is no draft, so Produce keeps the old stamp and the next run tries
        // again.
        if (isSound)
            pack.Save(path);

        // Each drawing is caught by itself, so one bad drawing does not hide faults in those after
        // it.
        void Attempt(string file, string key, Action read)
        {
            try
            {
                read();
            }
            catch (Exception e) when (e is InvalidDataException or JsonException or FormatException)
            {
                isSound = false;
                build.Fail(file, key, e.Message);
            }
        }
    }
}
