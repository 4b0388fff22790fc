namespace Scoopcast.ContentBuilder;

/// <summary>Layers that sound together: the body of an <c>instrument</c> or of a <c>sound</c>.</summary>
/// <param name="loop">The length in samples, when the layers make a loop.</param>
internal sealed class Instrument(Statement block, Orchestra orchestra, int? loop = null)
{
    private readonly Layer[] layers =
        block.Body.Count > 0
            ? [.. block.Body.Select(line => new Layer(line, orchestra, loop))]
            : throw block.Fault($"'{block.Name}' has no layers");

    public float[] Play(Stroke stroke, Random chance) =>
        Signal.Sum([.. layers.SelectMany(layer => layer.Play(stroke, chance))], loop);
}
