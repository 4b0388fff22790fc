/*
 * Builds two groups that are shown and hidden apart: running, with the glow, streaks and factor,
 * and Flight, with the rocket and its exhaust, which the owner has to add to its own tree. Launch
 * switches both on. Flight hides itself after 1.1 seconds, while running stays until End, so the
 * caller times the buff.
 */
namespace Scoopcast.Game;

/// <summary>A buff as a side's room shows it: a rocket takes off, and stars stream up behind her while it lasts.</summary>
public sealed class RocketBoost : Component
{
    private const float FlightSeconds = 1.1f;
    private const float FlightReach = 520;

    /// <summary>To the side of her face.</summary>
    private const float Lane = 112;

    private readonly Node running = new("Running");
    private readonly Picture rocket = new("versus/pieces/rocket");
    private readonly Label factor = Theme.Title(size: 44).Colored(Palette.Lemon);

    public RocketBoost()
    {
        var streaks = new ParticleStyle("versus/pieces/streak", "versus/pieces/streak", "live/stream/twinkle")
        {
            Rate = 26,
            Life = 0.8f,
            Direction = 90,
            Speed = (600, 1000),
            Scale = (0.6f, 1.1f),
        };
        var exhaust = new ParticleStyle("versus/pieces/puff")
        {
            Rate = 40,
            Life = (0.4f, 0.7f),
            Speed = (20, 90),
            Scale = (0.5f, 1),
            EndScale = 0.3f,
            LeavesTrail = true,
        };
        this.Add(
            running
                .Fill()
                .Hidden()
                .Add(
                    new Picture("versus/pieces/glow") { KeepAspect = false }.Fill(),
                    new ParticleEmitter(streaks) { PlaysWhenShown = true }
                        .Sized(PKMukbangCharacter.Width, 0)
                        .At(0, -130),
                    Theme
                        .Pill(176, 62, Palette.Alert)
                        .At(Anchor.Top, 0, -62)
                        .Rotated(4)
                        .PopsIn(0.2f)
                        .Add(Theme.Amount("viewers", factor))
                )
        );
        Flight.Hidden().Add(new ParticleEmitter(exhaust) { PlaysWhenShown = true }.At(0, -80), rocket);
    }

    /// <summary>The rocket, which the room puts in front of all else.</summary>
    public Node Flight { get; } = new("Flight");

    public void Launch(float viewFactor)
    {
        // At most one decimal, and a point in any language: 2 shows as ×2, 1.5 as ×1.5.
        factor.Text = FormattableString.Invariant($"×{viewFactor:0.#}");
        running.Active = Flight.Active = true;
        // Drops the tween of an earlier launch, whose completion would otherwise hide the new
        // rocket midway.
        Flight.KillTweens();
        // Measured from the room's middle, the climb runs from -520 to 780. The room reaches only
        // 362 either way, so both ends lie out of sight.
        Flight.At(Lane, -FlightReach);
        Flight.TweenY(FlightReach * 1.5f, FlightSeconds).Eased(Ease.InSine).OnComplete(() => Flight.Active = false);
        SoundConfig.getInstance().PlaySoundStarFX();
    }

    public void End() => running.Active = Flight.Active = false;
}
