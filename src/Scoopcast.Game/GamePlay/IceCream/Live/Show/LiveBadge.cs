namespace Scoopcast.Game;

/// <summary>The red badge of a running stream, with its viewer count where it has one.</summary>
public sealed class LiveBadge : Component
{
    private const float Height = 52;
    private const float BadgeWidth = 136;
    private const float CountWidth = 150;
    private const float BlinkSeconds = 1.2f;

    private readonly Box dot = new(Color.White, Box.Round);

    /// <summary>Sits in the upper right corner of its parent, level with the header.</summary>
    public LiveBadge(Label? viewerCount = null)
    {
        float width = BadgeWidth + (viewerCount is null ? 0 : CountWidth);
        this.Sized(width, Height).Docked(Anchor.TopRight, -16, -20);
        if (viewerCount is not null)
        {
            this.Add(
                Theme.Pill(width, Height),
                Theme.Icon("viewers", 40).At(Anchor.Left, BadgeWidth + 24, 0),
                viewerCount.Sized(CountWidth - 60, 40).Docked(Anchor.Right, -14, 0)
            );
        }
        this.Add(
            Theme
                .Pill(BadgeWidth, Height, Palette.Alert)
                .Docked(Anchor.Left)
                .Add(
                    dot.Sized(15).At(Anchor.Left, 25, 0),
                    Theme.Body("Gameplay/live_badge").Colored(Color.White).Sized(86, 32).At(12, 0)
                )
        );
    }

    protected override void Update() => dot.Alpha = 0.65f + 0.35f * MathF.Sin(Time.Now * MathF.Tau / BlinkSeconds);
}
