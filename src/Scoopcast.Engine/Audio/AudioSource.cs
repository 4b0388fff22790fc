namespace Scoopcast.Engine;

/// <summary>
/// Plays clips while its node is shown. What it plays starts and ends on the game's real clock, whether or not a
/// device is listening.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> playbacks = [];

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play()"/> repeats its clip.</summary>
    public bool Loop { get; set; }

    /// <summary>1 is the clip's own loudness. A change applies to what is playing, too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Max(0, value);
            foreach (var playback in playbacks)
                playback.Voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => playbacks.Exists(static playback => !playback.HasEnded);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play() => Play(intro: null);

    /// <summary>As <see cref="Play()"/>, but <paramref name="intro"/> comes first and the clip follows with no gap.</summary>
    public void Play(AudioClip? intro)
    {
        Stop();
        if (Clip is not null)
            Start(intro, Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(intro: null, clip, loops: false);

    public void Stop()
    {
        // The device runs a little behind the frame clock, so a clip that is over by the clock is left to ring out.
        foreach (var playback in playbacks)
        {
            if (!playback.HasEnded)
                playback.Voice?.Stop();
        }
        playbacks.Clear();
    }

    // Sound begins late in the frame, so that what is started and stopped within one is never heard, nor loaded.
    protected internal override void LateUpdate()
    {
        foreach (var playback in playbacks)
            playback.SoundIfHeard(Volume);
        playbacks.RemoveAll(static playback => playback.HasEnded);
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip? intro, AudioClip clip, bool loops)
    {
        if (!Enabled || !Node.ActiveInHierarchy)
            return;
        var mixer = App.State<Mixer>();
        if (intro is not null)
            mixer.CountStart(intro);
        mixer.CountStart(clip);
        playbacks.Add(new Playback(mixer, intro, clip, loops));
    }

    private sealed class Playback(Mixer mixer, AudioClip? intro, AudioClip clip, bool loops)
    {
        /// <summary>In seconds. A routine that waits for the clip's length must find it over, rounding or not.</summary>
        private const double Tolerance = 0.001;

        private readonly double end = loops ? double.PositiveInfinity : Now + (intro?.Length ?? 0) + clip.Length;
        private bool sounded;

        public Voice? Voice { get; private set; }

        public bool HasEnded => Now >= end - Tolerance;

        private static double Now => App.Current.Clock.RealNow;

        public void SoundIfHeard(float volume)
        {
            if (sounded || !mixer.IsHeard)
                return;
            sounded = true;
            if (clip.LoadSamples() is { } samples)
                mixer.Add(Voice = new Voice(intro?.LoadSamples(), samples, loops, volume));
        }
    }
}
