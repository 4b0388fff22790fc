namespace Scoopcast.Game;

/// <summary>What a reward popup celebrates with. Each effect starts by itself whenever its node is shown.</summary>
public static class Celebration
{
    private const string Art = "ui/celebration/";

    private static ParticleStyle Paper =>
        new(Art + "strip", Art + "dot", Art + "curl", Art + "star")
        {
            Tints = [Palette.Pink, Palette.Gold, Palette.Confirm, Palette.Sky, Palette.Lilac, Palette.Alert],
            Scale = (0.6f, 1.1f),
            Rotation = (0, 360),
            Spin = (-320, 320),
            Unscaled = true,
        };

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Sunburst Rays(float diameter, Color? color = null) =>
        new Sunburst(color ?? Palette.Lemon).Sized(diameter);

    /// <summary>Two poppers that fire over the whole parent from its sides. Add it last, so that it falls in front.</summary>
    public static Node Confetti() =>
        new Node("Confetti").Fill().Add(Popper(Anchor.Left, (48, 84)), Popper(Anchor.Right, (96, 132)));

    /// <summary>Confetti that drifts down from the parent's top edge for as long as it is shown.</summary>
    public static ParticleEmitter Drizzle() =>
        Emitter(Paper with { Rate = 7, Life = 6, Direction = (255, 285), Speed = (130, 220) })
            .Sized(640, 0)
            .At(Anchor.Top, 0, 20);

    /// <summary>Glints that come and go within a rectangle.</summary>
    public static ParticleEmitter Twinkles(float width, float height) =>
        Emitter(
                new ParticleStyle(Art + "glint")
                {
                    Tints = [Color.White, Palette.Lemon],
                    Rate = 6,
                    Burst = 3,
                    Life = (0.6f, 1.1f),
                    Scale = (0.5f, 1.1f),
                    EndScale = 0.3f,
                    GrowIn = 0.35f,
                    Unscaled = true,
                }
            )
            .Sized(width, height);

    /// <summary>Makes an element spring up from nothing whenever it is shown. Rising delays make a cascade.</summary>
    public static T PopsIn<T>(this T element, float delay = 0)
        where T : IElement => element.With(new AnimShowUI { m_DelayAnim = delay, m_ForceSetActive = false });

    /// <summary>Runs the label's number up from 0. With animations switched off it shows the total at once.</summary>
    public static void CountUp(
        this Label label,
        int total,
        Func<int, string> format,
        float delay = 0,
        float seconds = 0.7f
    )
    {
        label.KillTweens(complete: true);
        if (!GameSetting.getInstance().ANIM_UI)
        {
            label.Text = format(total);
            return;
        }
        label.Text = format(0);
        label
            .Sequence()
            .Pause(delay)
            .Then(label.TweenValue(0, 1, seconds, part => label.Text = format((int)Math.Round((double)total * part))))
            .Then(label.TweenPunch(0.25f, 0.3f))
            .Unscaled();
    }

    private static ParticleEmitter Popper(Vector2 side, Spread direction) =>
        Emitter(
                Paper with
                {
                    Burst = 46,
                    Life = (1.8f, 3),
                    Direction = direction,
                    Speed = (600, 2100),
                    Gravity = 620,
                    Drag = 2.4f,
                }
            )
            .At(side, 0, -20);

    private static ParticleEmitter Emitter(ParticleStyle style) => new(style) { PlaysWhenShown = true };
}
