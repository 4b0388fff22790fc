/*
 * Keeps one lasting source for the blender, so its start, loop and end replace each other instead
 * of overlapping.
 */
namespace Scoopcast.Game;

public sealed partial class SoundManager
{
    private AudioSource? m_BlenderSound;

    private AudioSource Blender => m_BlenderSound ??= TakeLastingSource();

    /// <summary>Plays the motor's start, and loops <paramref name="sound"/> from where that ends.</summary>
    public AudioSource? PlaySoundBlender(AudioClip? sound, AudioClip? soundIntro, float volume) =>
        isSoundOn && sound is not null && soundIntro is not null
            ? Play(Blender, sound, loop: true, volume, soundIntro)
            : null;

    public AudioSource? PlaySoundBlenderEnd(AudioClip? sound, bool isLoop, float volume) =>
        (isSoundOn || isLoop) && sound is not null ? Play(Blender, sound, isLoop, volume) : null;

    /// <summary>
    /// The field is read, not the property, so a stop before the first blender sound creates no
    /// source.
    /// </summary>
    public void StopBlenderSound() => m_BlenderSound?.Stop();
}
