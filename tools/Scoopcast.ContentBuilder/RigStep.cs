using System.Text.Json;
using System.Xml;

namespace Scoopcast.ContentBuilder;

/// <summary>Reads every rig as the game will, so that a wrong name fails the build and not a screen.</summary>
public sealed class RigStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        using var art = new ArtLibrary(build.Source);
        foreach (string file in build.Files("rigs", "*.json"))
        {
            string name = file["rigs/".Length..^".json".Length];
            try
            {
                using var rig = new RigDefinition(art, name, build.Read(file));
                rig.CheckArtwork();
            }
            catch (Exception e) when (e is InvalidDataException or JsonException or XmlException)
            {
                build.Fail(file, name, e.Message);
            }
        }
    }
}
