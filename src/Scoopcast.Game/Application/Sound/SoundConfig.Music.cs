namespace Scoopcast.Game;

public sealed partial class SoundConfig
{
    private const float MusicVolume = 0.7f;
    private const float InGameListVolume = 0.59f;
    private const float XmasListVolume = 0.6f;

    /// <summary>The track last started, until the music is stopped.</summary>
    public AudioClip? currentMusic { get; private set; }

    public AudioClip? current_sfx_bgm_home { get; private set; }

    public AudioClip? current_sfx_bgm_live { get; private set; }

    /// <summary>Draws a home track. If that one is playing already, it goes on.</summary>
    public void PlayMusicHome() => current_sfx_bgm_home = PlayOneOf(sfx_bgm_home) ?? current_sfx_bgm_home;

    /// <summary>Draws a live track. If that one is playing already, it goes on.</summary>
    public void PlayMusicLive() => current_sfx_bgm_live = PlayOneOf(sfx_bgm_live) ?? current_sfx_bgm_live;

    public void PlayMusicMakeIceCream() => PlayMusic(sfx_bgm_make_ice_cream);

    public void PlayMusicPK() => PlayMusic(sfx_bgm_pk);

    public void PlayMusicSupermarket() => PlayMusic(sfx_bgm_supermarket);

    public void PlayMusicPartTimeJob() => PlayMusic(sfx_bgm_part_time);

    public void PlayMusicWheel() => PlayMusic(sfx_bgm_wheel);

    public void PlayMusicInGameList() => PlayList(sfx_bgm_playlst_ingame, InGameListVolume);

    public void PlayMusicHomeXmas() => PlayList(sfx_bgm_xmas, XmasListVolume);

    public void StopAllMusic()
    {
        Manager.MuteLoopSound();
        currentMusic = null;
        ReadOnlySpan<AudioClip?> tracks =
        [
            current_sfx_bgm_home,
            current_sfx_bgm_live,
            sfx_bgm_part_time,
            sfx_bgm_make_ice_cream,
            sfx_bgm_supermarket,
            sfx_bgm_wheel,
            sfx_bgm_pk,
        ];
        foreach (var track in tracks)
            Manager.StopSoundLoop(track);
    }

    // The caller remembers the new track only afterwards: stopping the music must still find the old one.
    private AudioClip? PlayOneOf(IReadOnlyList<AudioClip> tracks)
    {
        if (tracks.Count == 0)
            return null;
        var track = Chance.Pick(tracks);
        if (track != currentMusic)
            PlayMusic(track);
        return track;
    }

    private void PlayMusic(AudioClip? track)
    {
        StopAllMusic();
        currentMusic = track;
        Manager.PlaySound(track, isLoop: true, MusicVolume);
    }

    private void PlayList(IReadOnlyList<AudioClip> tracks, float volume)
    {
        if (tracks.Count == 0 || tracks.Contains(currentMusic))
            return;
        StopAllMusic();
        currentMusic = tracks[0];
        Manager.PlayBGmusicXmas(tracks, volume);
    }
}
