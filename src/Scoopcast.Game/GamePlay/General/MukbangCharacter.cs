namespace Scoopcast.Game;

/// <summary>
/// The player's character, or her rival, at the live table: she opens her mouth, chews, gets hungry and reacts.
/// Asking for the state that she is in does nothing, so a caller may ask in every frame.
/// </summary>
public sealed partial class MukbangCharacter : CharacterFigure
{
    private const float TummyRumbleSeconds = 2;

    public MukbangCharacter() => this.With(m_CharacterSound);

    public CharacterState currentState { get; private set; }

    public CharacterEmoteType currentEmote { get; private set; }

    public AudioSource m_CharacterSound { get; } = new();

    /// <summary>Off for a rival, who keeps the skin that <see cref="SetSkin"/> gave her.</summary>
    public bool m_UsePlayerSkin { get; set; } = true;

    public void ResetState()
    {
        if (m_UsePlayerSkin)
            WearSavedSkin();
        StartIdling();
        ToIdle(force: true);
        StopCharacterSound();
    }

    public void SetSkin(string? skinName)
    {
        Wear(skinName);
        StartIdling();
        ToIdle(force: true);
    }

    public void ToIdle(bool force = false)
    {
        if (currentState == CharacterState.Idle && !force)
            return;
        StopAllRoutines();
        PlayFace(Idle);
        (currentState, currentEmote) = (CharacterState.Idle, CharacterEmoteType.None);
    }

    public void PlayOpenMouthAnimation()
    {
        if (currentState == CharacterState.OpenMouth)
            return;
        PlayOpenMouthAnimation_OnlyAnim();
        (currentState, currentEmote) = (CharacterState.OpenMouth, CharacterEmoteType.Open_mouth);
    }

    public void PlayOpenMouthAnimation_OnlyAnim()
    {
        PlayFace("before_eat");
        StopAllRoutines();
        StopCharacterSound();
    }

    /// <summary>Chews for <paramref name="timeEat"/> seconds, then reacts.</summary>
    public void PlayEatingAnimation(float timeEat, FoodAnimType foodAnimType, CharacterEmoteType nextEmote)
    {
        if (currentState == CharacterState.Eating)
            return;
        PlayFace(
            foodAnimType switch
            {
                FoodAnimType.Noodle1 => "eating_noodle",
                FoodAnimType.Noodle2 => "eating_noodle2",
                _ => "eating",
            }
        );
        // The chewing is what shows now, so the reaction follows it even if it is the one that showed before.
        currentEmote = CharacterEmoteType.Eating;
        PlayEmote(nextEmote, timeEat);
        (currentState, currentEmote) = (CharacterState.Eating, CharacterEmoteType.Eating);
    }

    /// <summary>Chews until told otherwise. The entry lets the caller change the speed.</summary>
    public TrackEntry PlayEatingICAnimation(float timeScale)
    {
        var chewing = PlayFace("eating");
        chewing.TimeScale = timeScale;
        return chewing;
    }

    public void PlayHungryAnimation()
    {
        if (currentState == CharacterState.Hungry)
            return;
        PlayFace("hungry_2");
        QueueFace("hungry", TummyRumbleSeconds);
        currentState = CharacterState.Hungry;
        StopAllRoutines();
        StartRoutine(PlayCharacterSound(CharacterEmoteType.Excited, 0));
    }

    /// <summary>Pictures this food in the bubble that her hunger shows.</summary>
    public void DreamOf(HungerDream food)
    {
        foreach (var dream in Enum.GetValues<HungerDream>())
            m_Character.ShowAtRest($"dream_{dream.ToString().ToLowerInvariant()}", dream == food);
    }

    public void PlayAnimExcited() => PlayFace("excited");

    public void PlayEmoteHappy() => PlayFace("happy");

    public void PlayEmoteCry() => PlayFace("cry");
}
