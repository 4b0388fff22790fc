using System.Globalization;

namespace Scoopcast.ContentBuilder;

/// <summary>Notes the time whenever the game's code has changed. Being content, the note makes nothing compile again.</summary>
public sealed class BuildTimeStep : IContentStep
{
    public void Run(ContentBuild build) =>
        build.Produce(
            BuildInfo.TimeFile,
            typeof(BuildInfo).Module.ModuleVersionId.ToString(),
            path =>
                File.WriteAllText(
                    path,
                    TimeProvider.System.GetUtcNow().ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture)
                )
        );
}
