/*
 * Plays a MukbangCharacter on a bare game and reads her face, which is animation track 1, along
 * with her state and the sounds started. xUnit makes a new instance for each test, and the
 * constructor loads the player before it shows and resets her, so no test inherits a mood or a
 * sound count. Waits end just before or just after a change is due, so the seconds in a test
 * belong to the durations it passes in.
 */
using static Scoopcast.Game.CharacterEmoteType;

namespace Scoopcast.Game.Tests;

public sealed class MukbangCharacterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly MukbangCharacter character;

    public MukbangCharacterTests()
    {
        LocalPlayer.Load();
        character = game.Show(new MukbangCharacter());
        character.ResetState();
    }

    private TrackEntry? Face => character.m_Character.Current(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Happy, "happy", 3, "sfx_happy")]
    [InlineData(Love, "love", 2, "sfx_happy")]
    [InlineData(Freezy, "freezy", 2, "sfx_cold")]
    [InlineData(Spicy, "spicy", 2, "sfx_spicy")]
    [InlineData(Disgust, "disgurt", 2, "sfx_disgust")]
    public void A_bite_is_chewed_then_reacted_to_then_forgotten(
        CharacterEmoteType emote,
        string animation,
        float shownFor,
        string voice
    )
    {
        character.PlayOpenMouthAnimation();
        Assert.Equal("before_eat", Face?.Name);
        character.PlayEatingAnimation(2, FoodAnimType.Normal, emote);

        // The chewing lasts 2 seconds. A second bite at 1.9 must be ignored, so neither its noodle
        // animation nor Angry appears, and by 2.2 the reaction of the first bite shows.
        game.Wait(1.9f);
        character.PlayEatingAnimation(2, FoodAnimType.Noodle1, Angry);
        Assert.Equal(("eating", 0), (Face?.Name, TimesSaid(voice)));
        game.Wait(0.3f);
        Assert.Equal((animation, 1), (Face?.Name, TimesSaid(voice)));
        // For Happy, shown for 3 seconds, this reaches 4.9 of the 5 that chewing and reaction take
        // together; the 0.2 after it goes to 5.1, where the face is idle.
        game.Wait(shownFor - 0.3f);
        Assert.Equal((animation, CharacterState.Eating), (Face?.Name, character.currentState));
        game.Wait(0.2f);
        Assert.Equal("idle", Face?.Name);
        // The state may outlast the face, so one more length of the animation passes before state
        // and emote must be clear.
        game.Wait(character.m_Character.Duration(animation));
        Assert.Equal((CharacterState.Idle, None), (character.currentState, character.currentEmote));
    }

    [Theory]
    [InlineData(FoodAnimType.Noodle1, "eating_noodle", None, "idle")]
    [InlineData(FoodAnimType.Noodle2, "eating_noodle2", Love, "love")]
    public void Chewing_ends_even_when_the_reaction_is_the_emote_from_before(
        FoodAnimType food,
        string chewing,
        CharacterEmoteType emote,
        string then
    )
    {
        // Makes the emote the current one before the bite. If the reaction were then skipped as a
        // repeat, she would go on chewing past her one second.
        character.PlayEmote(emote);
        character.PlayEatingAnimation(1, food, emote);
        Assert.Equal(chewing, Face?.Name);
        game.Wait(1.1f);
        Assert.Equal(then, Face?.Name);
    }

    [Fact]
    public void Tears_come_at_once_and_stay_and_start_again_only_after_something_else()
    {
        // The 5 seconds don't end the tears, and asking again while they run keeps the same track
        // entry, so the voice is heard once in 20 seconds. Only opening the mouth in between lets
        // them start afresh.
        character.PlayEmote(Cry, 5);
        var crying = Face;
        character.PlayEmote(Cry);
        game.Wait(20);
        Assert.Same(crying, Face);
        Assert.Equal(("cry", CharacterState.Emote, 1), (Face?.Name, character.currentState, TimesSaid("sfx_angry")));

        character.PlayOpenMouthAnimation();
        character.PlayEmote(Cry);
        game.Wait(0.2f);
        Assert.Equal(("cry", 2), (Face?.Name, TimesSaid("sfx_angry")));
    }

    [Fact]
    public void An_emote_without_an_animation_ends_the_one_showing_but_lets_its_voice_come()
    {
        character.PlayEmote(Angry);
        // Follows before any game time has passed, yet the voice of Angry must still be heard
        // once, while the face is idle after Excited's one second.
        character.PlayEmote(Excited, 1);
        game.Wait(1.1f);
        Assert.Equal(("idle", None, 1), (Face?.Name, character.currentEmote, TimesSaid("sfx_angry")));
    }

    [Fact]
    public void Hunger_asked_for_in_every_frame_starts_once()
    {
        // The opening animation has to show through frame 110, and the 19 frames left give it time
        // to pass into hungry. A restart in every frame would never get there and would repeat the
        // sound.
        for (int frame = 0; frame < 130; frame++)
        {
            character.PlayHungryAnimation();
            Assert.True(frame > 110 || Face?.Name == "hungry_2");
            game.Step();
        }
        Assert.Equal(("hungry", 1), (Face?.Name, TimesSaid("sfx_wow")));
    }

    [Fact]
    public void An_automatic_eater_gloats_at_its_own_speed_in_either_voice_and_keeps_its_state()
    {
        const int rounds = 40;
        for (int round = 0; round < rounds; round++)
        {
            character.PlayEatingICAnimation(1);
            character.JustPlayEmote(Gloat, 2, 0.1f);
            game.Wait(0.3f);
        }

        Assert.Equal(("gloat", 2, CharacterState.Idle), (Face?.Name, Face?.TimeScale, character.currentState));
        // The voice varies from round to round. An even split of 40 would be 20, and 10 to 30
        // leaves room for chance. The sum below shows that no round was silent or spoke twice.
        Assert.InRange(TimesSaid("sfx_sour"), 10, 30);
        Assert.Equal(rounds, TimesSaid("sfx_sour") + TimesSaid("sfx_wow"));
        game.Wait(1);
        Assert.Equal(("idle", 1), (Face?.Name, Face?.TimeScale));
    }

    [Theory]
    [InlineData("Maid", true, "Maid")]
    [InlineData("", true, "Pink")]
    [InlineData("FromANewerVersion", true, "Pink")]
    [InlineData("Maid", false, "Anya")]
    public void A_reset_puts_on_the_saved_skin_unless_she_is_a_rival(string saved, bool isPlayer, string worn)
    {
        DBHelper.GameData.data.current_skin = saved;
        character.m_UsePlayerSkin = isPlayer;
        // Gives her something to lose: the reset replaces it for the player, with Pink if the
        // saved name is empty or unknown, while a rival keeps it.
        character.SetSkin("Anya");
        character.ResetState();
        Assert.Equal(worn, character.m_Character.Skin);
    }

    [Fact]
    public void The_mouth_area_hears_a_drag_come_and_go()
    {
        var heard = new List<string>();
        var area = new PointerEventManager
        {
            m_OnEnterArea = () => heard.Add("in"),
            m_OnExitArea = () => heard.Add("out"),
        };
        character.Add(area.At(Anchor.Bottom, 0, CharacterFigure.MouthHeight).Sized(20));
        var mouth = character.MouthPosition;

        // Starts 200 away from an area of size 20, so the press itself is outside and only the
        // moves cross its edge.
        game.Press(mouth - new Vector2(0, 200));
        game.MoveTo(mouth);
        game.MoveTo(mouth + new Vector2(200, 0));

        Assert.Equal(["in", "out"], heard);
    }

    /// <summary>A voice has one clip or two.</summary>
    private static int TimesSaid(string clip) =>
        App.State<Mixer>().TimesStarted(clip) + App.State<Mixer>().TimesStarted(clip + "_2");
}
