namespace Scoopcast.Game;

/// <summary>A framed portrait in which the character breathes and blinks.</summary>
public sealed class CharacterWindow : Component
{
    private const float Corner = 20;

    /// <summary>As much of her as the window shows, up to the tip of the tallest hat.</summary>
    private const float ShownHeight = 520;
    private const float HiddenBelow = 50;

    public CharacterWindow(float width, float height, Color wall, float corner = Corner)
    {
        float scale = height / ShownHeight;
        this.Sized(width, height)
            .Add(
                new Box(wall, corner).Outlined(Palette.Ink, Theme.ThinOutline).Fill(),
                new Node("Window")
                    .Fill(new Insets(Theme.ThinOutline, Theme.ThinOutline))
                    .With(new Mask { CornerRadius = corner - Theme.ThinOutline })
                    .Add(
                        new Box(Color.White.WithAlpha(0.5f), Box.Round).Sized(0.86f * MathF.Min(width, height)),
                        Figure.Scaled(scale).At(Anchor.Bottom, 0, -HiddenBelow * scale)
                    )
            );
    }

    public CharacterFigure Figure { get; } = new();
}
