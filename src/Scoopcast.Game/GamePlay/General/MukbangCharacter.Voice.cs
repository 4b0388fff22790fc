/*
 * Gives the character her voice: chewing sounds play at once, while an emote's sound runs as a
 * routine that React starts with the face. React stops older routines first, so a new emote drops
 * a voice that is still waiting.
 */
namespace Scoopcast.Game;

public sealed partial class MukbangCharacter
{
    /// <summary>The voice comes just after the face has changed.</summary>
    private const float VoiceLag = 0.1f;

    public void StopCharacterSound() => m_CharacterSound.Stop();

    public void PlaySoundEat(FoodSound foodType) => SoundConfig.getInstance().PlaySoundEat(foodType, m_CharacterSound);

    public IEnumerator<Wait> PlayCharacterSound(CharacterEmoteType emote, float timeWait)
    {
        // An emote due in 2 seconds is heard after 2.1.
        yield return Wait.Seconds(timeWait + VoiceLag);
        var sounds = SoundConfig.getInstance();
        // A Gloat that misses the draw falls to the Wow arm, and an emote without an arm stays
        // silent.
        Action<AudioSource>? voice = emote switch
        {
            CharacterEmoteType.Angry => sounds.PlayCharacterSound_Angry,
            CharacterEmoteType.Cry => sounds.PlayCharacterSound_Cry,
            CharacterEmoteType.Disgust => sounds.PlayCharacterSound_Disgust,
            CharacterEmoteType.Freezy => sounds.PlayCharacterSound_Cold,
            CharacterEmoteType.Gloat when Chance.Range(0, 2) == 0 => sounds.PlayCharacterSound_Sour,
            CharacterEmoteType.Gloat or CharacterEmoteType.Excited => sounds.PlayCharacterSound_Wow,
            CharacterEmoteType.Happy or CharacterEmoteType.Love => sounds.PlayCharacterSound_Happy,
            CharacterEmoteType.Spicy => sounds.PlayCharacterSound_Spicy,
            _ => null,
        };
        voice?.Invoke(m_CharacterSound);
    }
}
