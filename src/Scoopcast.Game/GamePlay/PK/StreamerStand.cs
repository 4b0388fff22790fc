namespace Scoopcast.Game;

/// <summary>A streamer from the waist up, over a plate with her name. Its position is the middle of the plate.</summary>
public sealed class StreamerStand : Component
{
    private const float PlateHeight = 72;

    public StreamerStand(PlayTeam side, float scale)
    {
        float width = 400 * scale;
        NameLabel.Wrap = false;
        // At one pace the two would blink in step.
        if (side == PlayTeam.TeamB)
            Figure.m_Character.TimeScale = 1.17f;
        this.Add(
            Figure.Scaled(scale).At(0, PlateHeight / 2 - 6),
            new Slab(Streamer.ToneOf(side), radius: 28, lip: 10) { IsGlossy = true }
                .Sized(width, PlateHeight)
                .Add(NameLabel.Sized(width - 44, 48).At(0, 5))
        );
    }

    public CharacterFigure Figure { get; } = new();

    public Label NameLabel { get; } = Theme.Title(size: 34);

    public void Show(Streamer streamer)
    {
        Figure.Wear(streamer.Skin);
        NameLabel.Text = streamer.Name;
    }
}
