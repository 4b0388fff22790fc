namespace Scoopcast.Game;

/// <summary>Plays effects and music on pooled sources, as far as the player's two switches allow.</summary>
[Template(TemplatePath)]
public sealed partial class SoundManager : SingletonObject<SoundManager>
{
    /// <summary>The pool's key for every source.</summary>
    public const string objectName = "SoundObject";

    private const string TemplatePath = "Prefabs/Manager/SoundManager";

    private readonly Dictionary<string, AudioClip> listSounds = [];
    private readonly List<AudioSource> loopAudioSources = [];

    public static bool isSoundOn
    {
        get => App.State<Switches>().Sound;
        set => App.State<Switches>().Sound = value;
    }

    public static bool isMusicOn
    {
        get => App.State<Switches>().Music;
        set => App.State<Switches>().Music = value;
    }

    public static SoundManager getInstance() => getInstance(TemplatePath, nameof(SoundManager));

    public static bool GetSoundOn() => GameSetting.getInstance().SOUND;

    public static bool GetMusicOn() => GameSetting.getInstance().MUSIC;

    public static void SetSoundOn(bool isOn)
    {
        isSoundOn = isOn;
        GameSetting.getInstance().SaveSetting_Sound(isOn);
    }

    public static void SetMusicOn(bool isOn)
    {
        isMusicOn = isOn;
        GameSetting.getInstance().SaveSetting_Music(isOn);
    }

    /// <summary>Takes both switches from the settings, and starts or stops the music to match.</summary>
    public static void UpdateSoundMusicSetup()
    {
        isSoundOn = GetSoundOn();
        isMusicOn = GetMusicOn();
        if (isMusicOn)
            getInstance().UnMuteLoopSound();
        else
            getInstance().MuteLoopSound();
    }

    /// <summary>Plays an effect once, or a looping track as music. Null when nothing was started.</summary>
    public AudioSource? PlaySound(AudioClip? sound, bool isLoop, float volume) =>
        PlayPooled(sound, intro: null, isLoop, volume);

    /// <param name="soundName">A content path such as "Sound/sfx_click".</param>
    public AudioSource? PlaySound(string soundName, bool isLoop, float volume)
    {
        Log.Info("Play sound: " + soundName);
        if (!isSoundOn)
            return null;
        if (!listSounds.TryGetValue(soundName, out var clip) && (clip = AudioClip.Find(soundName)) is not null)
            listSounds[soundName] = clip;
        return PlaySound(clip, isLoop, volume);
    }

    public AudioSource? PlaySoundWithIntro(AudioClip? sound, AudioClip? soundIntro, bool isLoop, float volume) =>
        soundIntro is null ? null : PlayPooled(sound, soundIntro, isLoop, volume);

    /// <summary>Plays a frame from now.</summary>
    public void PlaySoundCoroutine(AudioClip? sound, bool isLoop, float volume) =>
        After(Wait.NextFrame, () => PlaySound(sound, isLoop, volume));

    public AudioSource? PlaySoundCharacter(AudioSource? audioSource, AudioClip? sound, float volume) =>
        PlaySoundWithSource(audioSource, sound, loop: false, volume);

    /// <summary>Plays on a source that the caller owns, in place of what it was playing.</summary>
    public AudioSource? PlaySoundWithSource(AudioSource? audioSource, AudioClip? sound, bool loop, float volume) =>
        isSoundOn && audioSource.IsAlive() && sound is not null ? Play(audioSource, sound, loop, volume) : null;

    public void MuteLoopSound()
    {
        foreach (var source in loopAudioSources)
            source.Stop();
        audiosource?.Stop();
        isSoundXmas = false;
    }

    public void UnMuteLoopSound()
    {
        foreach (var source in loopAudioSources.Where(source => !source.IsPlaying))
            source.Play();
        isSoundXmas = true;
        isPauseListMusic = false;
        PlayMusicList();
    }

    /// <summary>Ends a track for good: <see cref="UnMuteLoopSound"/> does not bring it back.</summary>
    public void StopSoundLoop(AudioClip? sound)
    {
        if (LoopOf(sound) is not { } source)
            return;
        source.Stop();
        loopAudioSources.Remove(source);
        Pooling.Instance.ReturnObject(objectName, source.Node, 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        foreach (var clip in AudioClip.LoadAll(SoundConfig.Folder))
        {
            string key = SoundConfig.Folder + clip.Name;
            listSounds[key] = clip;
            Log.Info("Sound load: " + key);
        }
    }

    private static AudioSource Play(
        AudioSource source,
        AudioClip clip,
        bool loop,
        float volume,
        AudioClip? intro = null
    )
    {
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play(intro);
        return source;
    }

    private AudioSource? PlayPooled(AudioClip? sound, AudioClip? intro, bool isLoop, float volume)
    {
        if (sound is null || (isLoop ? LoopOf(sound) is not null : !isSoundOn))
            return null;

        var source = Play(isLoop ? TakeLastingSource() : TakeSource(), sound, isLoop, volume, intro);
        if (!isLoop)
        {
            Pooling.Instance.ReturnObject(objectName, source.Node, (intro?.Length ?? 0) + sound.Length);
            return source;
        }

        // With the music off the track is still registered, ready for when it is switched on.
        loopAudioSources.Add(source);
        if (!isMusicOn)
            source.Stop();
        return source;
    }

    private AudioSource? LoopOf(AudioClip? sound) => loopAudioSources.Find(source => source.Clip == sound);

    private AudioSource TakeSource() =>
        Pooling.Instance.SpawnObject(objectName, isEnable: true, Node.Position).GetOrAdd<AudioSource>();

    /// <summary>A source under the manager's own node, where a scene load does not reach it.</summary>
    private AudioSource TakeLastingSource() => Node.AddChild(TakeSource());

    private sealed class Switches
    {
        public bool Sound { get; set; } = true;

        public bool Music { get; set; } = true;
    }
}
