namespace Scoopcast.Game;

/// <summary>The particles of a live stream.</summary>
public static class StreamEffects
{
    /// <summary>The viewers' hearts, which drift up from where the emitter stands for as long as it is shown.</summary>
    public static ParticleEmitter Hearts(float rate) =>
        new ParticleEmitter(
            new("live/stream/heart_red", "live/stream/heart_pink", "live/stream/heart_gold", "live/stream/heart_mint")
            {
                Rate = rate,
                Life = (2, 3),
                Speed = (70, 150),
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
            .Sized(56, 20);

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
                Scale = (0.5f, 1.1f),
                EndScale = 0.3f,
                Spin = (-200, 200),
            }
        ).Named("Twinkles");
}
