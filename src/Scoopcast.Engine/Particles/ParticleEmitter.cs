/*
 * Simulates and draws short-lived sprites. Play throws a burst through Emit, which picks a
 * particle's own numbers from the style's spans. LateUpdate moves and ages what is in the air,
 * drops the spent ones and then calls Emit for those due at the style's rate; Draw paints the
 * list. Positions have y up and are in world space for a style that leaves a trail, otherwise in
 * the node's space, so Emit and Draw must agree on that choice.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Throws sprites from anywhere within its node's rectangle. Hiding it clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const int MostParticles = 400;

    private readonly List<Particle> particles = [];

    // Effects have their own generator, so that how many are on screen never changes what the game draws by chance.
    private readonly Random random = new(style.Sprites.Count + Time.Frame);
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays each time the node is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsEmitting { get; set; }

    public int Count => particles.Count;

    /// <summary>Throws the style's burst and starts emitting at its rate.</summary>
    public void Play()
    {
        IsEmitting = true;
        Emit(Style.Burst);
    }

    /// <summary>Stops emitting. What is in the air falls on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var rect = Node.Rect;
        var space = Style.LeavesTrail ? Node.LocalToWorld : Matrix3x2.Identity;
        // Above the limit, the rest of the count is dropped rather than thrown later.
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
            particles.Add(
                new Particle
                {
                    Sprite = Sprite.Load(Style.Sprites[random.Next(Style.Sprites.Count)]),
                    Tint = Style.Tints.Count > 0 ? Style.Tints[random.Next(Style.Tints.Count)] : Color.White,
                    Position = Vector2.Transform(
                        rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                        space
                    ),
                    Velocity = new Vector2(cos, sin) * Pick(Style.Speed),
                    Life = Pick(Style.Life),
                    Scale = Pick(Style.Scale),
                    Rotation = Pick(Style.Rotation),
                    Spin = Pick(Style.Spin),
                }
            );
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    /// <summary>
    /// IsEmitting stays as it was, so an emitter hidden while emitting goes on at its rate when
    /// shown again.
    /// </summary>
    protected override void OnDisabled() => Clear();

    protected internal override void LateUpdate()
    {
        float seconds = Style.Unscaled ? Time.RealDelta : Time.Delta;
        // Exponential, so that the frame rate doesn't matter: two half steps multiply to the same
        // factor as one whole step.
        float slowing = MathF.Exp(-Style.Drag * seconds);
        // By reference into the list's own storage, as changes to a copy of the struct would be
        // lost. Nothing may be added or removed inside the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        // Fractions carry over: a rate of 30 over 0.05 seconds owes 1.5, so one is thrown now and
        // 0.5 waits. Coming after the ageing, new particles start at age 0.
        owed = IsEmitting ? owed + Style.Rate * seconds : 0;
        if (owed >= 1)
            Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        var toLocal = Matrix3x2.Identity;
        // A node scaled to nothing has no inverse, so its trail can't be brought into its space
        // and isn't drawn.
        if (particles.Count == 0 || (Style.LeavesTrail && !Matrix3x2.Invert(Node.LocalToWorld, out toLocal)))
            return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float lived = particle.Age / particle.Life;
            float grown = Style.GrowIn > 0 ? Ease.OutBack.At(lived / Style.GrowIn) : 1;
            // With a FadeOut of 0.3, a particle at 0.85 of its life has an alpha of 0.15 / 0.3 =
            // 0.5.
            float alpha = Style.FadeOut > 0 ? MathF.Min(1, (1 - lived) / Style.FadeOut) : 1;
            var at = Vector2.Transform(particle.Position, toLocal);
            var box = particle.Sprite.ViewBox;
            // Applied from first to last: the sprite's centre goes to the origin, so that it
            // scales and turns about its middle, and then to its position. Angle and y change sign
            // because the painter's y points down.
            var placement =
                Matrix3x2.CreateTranslation(-box.MidX, -box.MidY)
                * Matrix3x2.CreateScale(particle.Scale * grown * float.Lerp(1, Style.EndScale, lived))
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(at.X, -at.Y);
            painter.DrawSprite(particle.Sprite, placement, particle.Tint * Color.WithAlpha(Alpha * alpha));
        }
    }

    private float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());

    private struct Particle
    {
        public required Sprite Sprite;
        public Color Tint;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Rotation;
        public float Spin;
    }
}
