/*
 * Plays characters' voice and eating clips on a source that the caller passes in. The public
 * methods choose a clip, by a draw where a mood has two, and Say hands it to the sound manager.
 * Nothing is heard while sound is off, the source is not alive or the clip is null.
 */
namespace Scoopcast.Game;

public sealed partial class SoundConfig
{
    public void PlayCharacterSound_Happy(AudioSource? audioSource) => Say(audioSource, Either(sfx_happy, sfx_happy_2));

    public void PlayCharacterSound_Disgust(AudioSource? audioSource) =>
        Say(audioSource, Either(sfx_disgust, sfx_disgust_2));

    public void PlayCharacterSound_Cold(AudioSource? audioSource) => Say(audioSource, Either(sfx_cold, sfx_cold_2));

    public void PlayCharacterSound_Angry(AudioSource? audioSource) => Say(audioSource, Either(sfx_angry, sfx_angry_2));

    public void PlayCharacterSound_Spicy(AudioSource? audioSource) => Say(audioSource, sfx_spicy);

    public void PlayCharacterSound_Cry(AudioSource? audioSource) => Say(audioSource, sfx_angry_2);

    public void PlayCharacterSound_Sour(AudioSource? audioSource) => Say(audioSource, sfx_sour);

    public void PlayCharacterSound_Wow(AudioSource? audioSource) => Say(audioSource, sfx_wow);

    public void PlaySoundEat(FoodSound foodType, AudioSource? audioSource) => Say(audioSource, EatingClip(foodType));

    /// <summary>
    /// The manager stops the source first, so a new line cuts off the one it was playing.
    /// </summary>
    private static void Say(AudioSource? source, AudioClip? clip) =>
        Manager.PlaySoundCharacter(source, clip, FullVolume);

    private static AudioClip? Either(AudioClip? first, AudioClip? second) => Chance.Range(0, 2) == 0 ? first : second;

    /// <summary>
    /// A food without a case here gives null and so stays silent instead of throwing.
    /// </summary>
    private AudioClip? EatingClip(FoodSound food) =>
        food switch
        {
            FoodSound.Cream => sfx_eat_cream,
            FoodSound.Snack => sfx_snack,
            FoodSound.Snack2 => sfx_snack2,
            FoodSound.Eat1 => sfx_eat,
            FoodSound.Eat2 => sfx_eat2,
            FoodSound.CrispyFood => sfx_crispy_food,
            FoodSound.Noodle => sfx_crispy_noodles,
            _ => null,
        };
}
