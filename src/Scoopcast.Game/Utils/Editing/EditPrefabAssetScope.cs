namespace Scoopcast.Game;

/// <summary>Marks the span in which a tool edits a template. In the game templates are code, so nothing is written back.</summary>
public sealed class EditPrefabAssetScope(string assetPath) : IDisposable
{
    public string assetPath { get; } = assetPath;

    public void Dispose() { }
}
