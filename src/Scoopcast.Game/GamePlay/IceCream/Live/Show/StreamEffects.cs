namespace Scoopcast.Game;

/// <summary>The particles of a live stream.</summary>
public static class StreamEffects
{
    private static string[] HeartSprites =>
        ["live/stream/heart_red", "live/stream/heart_pink", "live/stream/heart_gold", "live/stream/heart_mint"];

    /// <summary>The viewers' hearts, which drift up from where the emitter stands for as long as it is shown.</summary>
    public static ParticleEmitter Hearts(float rate) =>
        new ParticleEmitter(
            new(HeartSprites)
            {
                Rate = rate,
                Life = (2, 3),
                Speed = (60, 190),
                Direction = (80, 100),
                Gravity = -20,
                Scale = (0.55f, 1),
                Rotation = (-18, 18),
                Spin = (-14, 14),
                GrowIn = 0.12f,
                FadeOut = 0.35f,
            }
        )
        {
            PlaysWhenShown = true,
        }
            .Named("Hearts")
            .Sized(60, 70);

    /// <summary>A fountain of hearts at each play.</summary>
    public static ParticleEmitter Applause() =>
        new ParticleEmitter(
            new(HeartSprites)
            {
                Burst = 44,
                Life = (1.6f, 2.8f),
                Speed = (260, 1150),
                Direction = (78, 102),
                Drag = 1.6f,
                Gravity = -110,
                Scale = (0.6f, 1.3f),
                Rotation = (-24, 24),
                GrowIn = 0.1f,
            }
        ).Named("Applause");

    /// <summary>A burst of twinkles at each play.</summary>
    public static ParticleEmitter Twinkles(int count) =>
        new ParticleEmitter(
            new("live/stream/twinkle")
            {
                Burst = count,
                Life = (0.45f, 0.8f),
                Speed = (260, 520),
                Drag = 4,
                Gravity = 160,
                Scale = (0.7f, 1.4f),
                EndScale = 0.3f,
                Spin = (-200, 200),
            }
        ).Named("Twinkles");
}
