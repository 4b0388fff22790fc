namespace Scoopcast.Game;

/// <summary>The picture at the top of the job's panels: customers behind a piece of the counter.</summary>
public sealed class PJShopWindow : Component
{
    private const float CounterHeight = 26;

    /// <param name="visitors">They are placed from the middle of the counter's far edge.</param>
    public PJShopWindow(float width, float height, params IEnumerable<IElement> visitors) =>
        this.Sized(width, height)
            .Add(
                new Box(Palette.Mint.WithAlpha(0.55f), 26)
                    .Fill(new Insets(6, 0, 6, 8))
                    .With(new Mask { CornerRadius = 26 })
                    .Add(new Node("Visitors").At(Anchor.Bottom, 0, CounterHeight / 2).Add(visitors)),
                Theme.Pill(width, CounterHeight, Palette.Wood).Docked(Anchor.Bottom)
            );
}
