namespace Scoopcast.ContentBuilder;

/// <summary>One job of the content build: it makes packaged files from the text in content/, or checks that text.</summary>
/// <remarks>Every implementation in this assembly runs, beside the others and in no fixed order.</remarks>
public interface IContentStep
{
    void Run(ContentBuild build);
}
