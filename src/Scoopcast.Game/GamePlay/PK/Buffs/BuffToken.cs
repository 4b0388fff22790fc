namespace Scoopcast.Game;

/// <summary>The rocket in its round frame, with a count in the corner and a ring that can count down.</summary>
public sealed class BuffToken : Component
{
    public BuffToken() =>
        this.Sized(136)
            .Add(
                new Picture("versus/pieces/token"),
                Ring.Hidden(),
                new Picture("versus/pieces/rocket").Sized(66, 104).At(-2, 0).Rotated(-38),
                Theme.Pill(56, 46, Palette.Alert).At(44, -48).Add(Count.Colored(Color.White).Sized(40, 34))
            );

    public Label Count { get; } = Theme.Body(size: 28);

    public Picture Ring { get; } = new("versus/pieces/token_ring") { FillDirection = FillDirection.Clockwise };
}
