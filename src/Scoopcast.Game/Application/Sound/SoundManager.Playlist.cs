namespace Scoopcast.Game;

public sealed partial class SoundManager
{
    private IReadOnlyList<AudioClip> clips = [];
    private AudioSource? audiosource;
    private int currentClipIndex;

    public bool isSoundXmas { get; private set; }

    public bool isPauseListMusic { get; private set; }

    private AudioSource Playlist => audiosource ??= TakeLastingSource();

    /// <summary>Makes a list the playlist, at a random entry. It is silent until <see cref="PlayMusicList"/>.</summary>
    public void PlayBGmusicXmas(IReadOnlyList<AudioClip> sound, float volume)
    {
        clips = sound;
        currentClipIndex = Chance.Range(0, clips.Count);
        isSoundXmas = true;
        isPauseListMusic = false;
        Playlist.Stop();
        Playlist.Volume = volume;
    }

    /// <summary>Plays the playlist's next entry once, unless one is playing or the music is off.</summary>
    public void PlayMusicList()
    {
        if (Playlist.IsPlaying || !isMusicOn)
            return;
        if (currentClipIndex >= clips.Count)
        {
            currentClipIndex = Chance.Range(0, clips.Count);
            return;
        }
        Play(Playlist, clips[currentClipIndex], loop: false, Playlist.Volume);
        currentClipIndex = (currentClipIndex + 1) % clips.Count;
    }
}
