/*
 * Plays sounds through SoundConfig and SoundManager in a bare game, then looks at the result in
 * two ways. Playing lists the clips that sound at this moment, while Starts gives the mixer's
 * running count for one clip, which also reveals restarts and sounds already over. The test class
 * is created anew for each test, so each has its own game and counts.
 */
using System.Reflection;

namespace Scoopcast.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static SoundConfig Sounds => SoundConfig.getInstance();

    private static SoundManager Manager => SoundManager.getInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryClipOfTheCatalogueIsPackaged()
    {
        // The catalogue is found by property name, so a new sfx_ property is checked without a
        // change here. A null or an empty list fails.
        var clips = typeof(SoundConfig)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.Name.StartsWith("sfx_", StringComparison.Ordinal));

        Assert.All(
            clips,
            property => Assert.True(property.GetValue(Sounds) is AudioClip or IReadOnlyList<AudioClip> { Count: > 0 })
        );
        Assert.Equal((3, 2), (Sounds.sfx_bgm_home.Count, Sounds.sfx_bgm_live.Count));
    }

    [Fact]
    public void TheSoundSwitchSilencesEffectsAndVoicesButNotMusic()
    {
        var own = OwnSource();
        SoundManager.SetSoundOn(false);

        Sounds.PlayMusicWheel();
        Sounds.PlaySoundClick();
        Sounds.PlayBlenderSound();
        Sounds.PlayBlenderEndSound();
        Sounds.PlaySoundCooling(own);
        Sounds.PlayCharacterSound_Wow(own);

        // The manager itself refuses an effect while sound is off, even a looping one, and gives
        // back null.
        Assert.Null(Manager.PlaySound("Sound/sfx_click", isLoop: true, 1));
        Assert.Equal(["sfx_bgm_wheel"], Playing());
    }

    [Fact]
    public void ATrackChosenWithTheMusicOffStartsWhenItIsSwitchedOnEvenAfterARestart()
    {
        SwitchMusic(false);
        game.Restart();
        // Both switches are checked after the restart, so the music setting must have been stored.
        SoundManager.UpdateSoundMusicSetup();
        Assert.Equal((true, false), (SoundManager.isSoundOn, SoundManager.isMusicOn));

        Sounds.PlayMusicWheel();
        Assert.Empty(Playing());
        SwitchMusic(true);
        Assert.Equal(["sfx_bgm_wheel"], Playing());
    }

    [Fact]
    public void HoweverTracksAreDrawnOnlyTheLastComesBackWithTheMusic()
    {
        // Home is listed twice because it has the most tracks to draw from. The six names expected
        // at the end are three for home, two for live and one for PK.
        Action[] choices = [Sounds.PlayMusicHome, Sounds.PlayMusicHome, Sounds.PlayMusicLive, Sounds.PlayMusicPK];
        HashSet<string> heard = [];
        for (int i = 0; i < 100; i++)
        {
            Chance.Pick(choices)();
            SwitchMusic(false);
            SwitchMusic(true);
            heard.Add(Assert.Single(Playing()));
            // Switching off and on must bring back the track that was chosen last, not draw
            // another.
            Assert.Equal(Sounds.currentMusic?.Name, Playing()[0]);
        }
        Assert.Equal(6, heard.Count);
    }

    [Fact]
    public void ADrawnTrackThatIsPlayingGoesOnButAFixedOneStartsAgain()
    {
        int changes = 0;
        for (int i = 0; i < 20; i++)
        {
            var before = Sounds.currentMusic;
            Sounds.PlayMusicLive();
            // Counts only draws that gave another track. At least 2 changes show that it draws
            // anew, and at most 19 show that some draw repeated the playing track; the equal
            // number of starts proves that a repeat does not restart it.
            changes += Sounds.currentMusic == before ? 0 : 1;
        }
        Assert.InRange(changes, 2, 19);
        Assert.Equal(changes, Sounds.sfx_bgm_live.Sum(track => Starts(track.Name)));

        Sounds.PlayMusicPK();
        Sounds.PlayMusicPK();
        // A looped request for the clip that is already playing gives null and adds no start, so
        // the count stays at the two from PlayMusicPK.
        Assert.Null(Manager.PlaySound(Sounds.sfx_bgm_pk, isLoop: true, 1));
        Assert.Equal(2, Starts("sfx_bgm_pk"));
    }

    [Fact]
    public void AnEffectsSourceIsReusedOnceItsClipIsOverInRealTime()
    {
        // Game time stands still, so a source can become free only by real time.
        Time.Scale = 0;
        var clip = AudioClip.Load("Sound/sfx_complete");
        var first = Manager.PlaySound(clip, isLoop: false, 1);

        game.Wait(clip.Length - 0.1f);
        // The first source has 0.1 s left here, so another one is handed out. After 0.2 s more it
        // is over while the second still plays, so the first is reused.
        Assert.NotSame(first, Manager.PlaySound(clip, isLoop: false, 1));
        game.Wait(0.2f);
        Assert.Same(first, Manager.PlaySound("Sound/sfx_click", isLoop: false, 1));
        Assert.Null(Manager.PlaySound("Sound/absent", isLoop: false, 1));
    }

    [Fact]
    public void MusicAndTheBlenderOutliveASceneLoadWhichEndsEffects()
    {
        Sounds.PlayMusicSupermarket();
        Sounds.PlayBlenderSound();
        Sounds.PlaySoundCheering();

        // Loads the active scene again. The cheering and the blender's start sound end with it,
        // while the music and the blender loop go on.
        Scenes.Load(Scenes.ActiveName);
        game.Step(2);
        Assert.Equal(["sfx_bgm_supermarket", "sfx_blender_loop"], Playing());
        Assert.Equal(1, Starts("sfx_blender_start"));

        Sounds.PlayBlenderEndSound();
        Sounds.PlaySoundClick();
        Assert.Equal(["sfx_bgm_supermarket", "sfx_blender_end", "sfx_click"], Playing());
        game.Wait(3);
        Assert.Equal(["sfx_bgm_supermarket"], Playing());
    }

    [Fact]
    public void AnOwnedSourcePlaysOneThingAtATime()
    {
        var own = OwnSource();
        Sounds.PlaySoundKitchenFire(own);
        game.Wait(5);
        // Food sound 7 starts nothing and must leave the fire sounding on the source; Noodle then
        // takes the source over.
        Sounds.PlaySoundEat((FoodSound)7, own);
        Assert.Equal(["sfx_kitchen_fire"], Playing());

        Sounds.PlaySoundEat(FoodSound.Noodle, own);
        Assert.Equal(["sfx_crispy_noodles"], Playing());
        game.Wait(3);
        Assert.Empty(Playing());

        for (int i = 0; i < 40; i++)
            Sounds.PlayCharacterSound_Happy(own);
        // An even choice of two clips gives about 20 of 40, so the wide range hardly ever fails by
        // chance.
        Assert.InRange(Starts("sfx_happy"), 8, 32);
        Assert.Equal(40, Starts("sfx_happy") + Starts("sfx_happy_2"));
    }

    [Fact]
    public void APlaylistWaitsToBeUnmutedThenTakesItsEntriesInTurn()
    {
        Sounds.PlayMusicInGameList();
        Assert.Empty(Playing());

        List<string> heard = [];
        for (int i = 0; i < 3; i++)
        {
            SwitchMusic(true);
            // Switching on twice must not move the list along. Each off and on takes the next
            // entry, so three rounds give the first, the second and the first again.
            SwitchMusic(true);
            heard.Add(Assert.Single(Playing()));
            SwitchMusic(false);
            Assert.Empty(Playing());
        }
        Assert.NotEqual(heard[0], heard[1]);
        Assert.Equal(heard[0], heard[2]);
    }

    [Theory]
    [InlineData(ButtonSoundType.Click, "sfx_click")]
    [InlineData(ButtonSoundType.Tab, "sfx_tab_ingame")]
    [InlineData(ButtonSoundType.TabIngame, "sfx_tab_ingame")]
    public void AButtonSoundsWhenClicked(ButtonSoundType type, string clip)
    {
        // A SoundButton on a node without a Button must do no harm when shown.
        game.Show(new Node("Plain").With(new SoundButton()));
        var button = game.Show(new Button().With(new SoundButton { m_ButtonSoundType = type }));

        button.Click();

        Assert.Equal(1, Starts(clip));
    }

    private static void SwitchMusic(bool on)
    {
        SoundManager.SetMusicOn(on);
        // Setting the switch comes first, as this call brings the music into line with it.
        SoundManager.UpdateSoundMusicSetup();
    }

    private static int Starts(string clip) => App.State<Mixer>().TimesStarted(clip);

    /// <summary>
    /// Sorted by name, so expected lists are alphabetical and say nothing of the order of starting.
    /// </summary>
    private static string[] Playing() =>
        [.. App.Root.GetAllInChildren<AudioSource>().Where(s => s.IsPlaying).Select(s => $"{s.Clip}").Order()];

    /// <summary>
    /// The source must be shown, because Playing searches the node tree under the root.
    /// </summary>
    private AudioSource OwnSource() => game.Show(new AudioSource());
}
