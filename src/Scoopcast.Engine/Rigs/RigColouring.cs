namespace Scoopcast.Engine;

/// <summary>A rig's pieces in one set of colours. Each is read when it is first drawn.</summary>
internal sealed class RigColouring(RigDrawing drawing, string key, IReadOnlyDictionary<string, string> variables)
{
    private readonly Sprite?[] sprites = new Sprite?[drawing.Pieces.Count];

    public Sprite this[RigPiece piece] => sprites[piece.Index] ??= drawing.SpriteOf(piece, key, variables);
}
