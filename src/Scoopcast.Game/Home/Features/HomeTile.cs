namespace Scoopcast.Game;

/// <summary>The look of every small button on home: a cream tile with a picture, and a caption over its foot.</summary>
public static class HomeTile
{
    public const float Width = 96;

    /// <summary>Between the tiles of a column; the caption hangs into it.</summary>
    public const float Gap = 26;

    private const float PictureSide = 72;

    /// <summary>Its clicks are reported under <paramref name="name"/>.</summary>
    public static CandyButton Create(string name, IElement picture, Label caption)
    {
        var tile = Theme.Button(null, Tone.Cream, Width, Width).Named(name).With(new MyButton());
        tile.Face.Add(picture.Sized(PictureSide).At(0, 2));
        return tile.Add(caption.Snug(Width + 10).At(Anchor.Bottom, 0, 0));
    }

    public static Label Caption(string? term = null) => Theme.Title(term, 23);
}
