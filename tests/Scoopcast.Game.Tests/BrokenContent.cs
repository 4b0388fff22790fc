using Scoopcast.ContentBuilder;

namespace Scoopcast.Game.Tests;

/// <summary>A copy of the content with one fault put into it.</summary>
internal static class BrokenContent
{
    /// <summary>Gives what a content step finds in a copy of the folders, in which one file has a text replaced.</summary>
    public static IReadOnlyList<string> ErrorsOf(
        IContentStep step,
        GameDriver game,
        string[] folders,
        string file,
        string sound,
        string broken
    )
    {
        string source = Path.Combine(game.DataFolder, "content");
        foreach (string copied in folders.SelectMany(folder => Content.List(folder)))
        {
            string text = Content.ReadText(copied);
            var target = new FileInfo(Path.Combine(source, copied));
            target.Directory?.Create();
            File.WriteAllText(target.FullName, copied == file ? text.Replace(sound, broken) : text);
        }
        var build = new ContentBuild(source, Path.Combine(game.DataFolder, "out"));
        step.Run(build);
        return build.Errors;
    }
}
