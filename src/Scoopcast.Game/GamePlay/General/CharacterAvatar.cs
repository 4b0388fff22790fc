/*
 * Shows one emote at a time on the figure's face track, then returns to idle. Enabling it resets
 * skin, animation and flag.
 */
namespace Scoopcast.Game;

/// <summary>The character as a small live picture, such as the one on the supermarket's phone.</summary>
public sealed class CharacterAvatar : CharacterFigure
{
    private const float EmoteSeconds = 2;

    public bool isEmoting { get; private set; }

    public void ResetState()
    {
        StopAllRoutines();
        WearSavedSkin();
        ToIdle();
        // Cleared by hand, because a stopped routine cannot do it and Emote would refuse every
        // later call.
        isEmoting = false;
    }

    public void ToIdle() => StartIdling();

    public void PlayAnimSurprised() => Emote("surprised");

    public void PlayAnimLove() => Emote("love");

    public void PlayAnimExcited() => Emote("excited");

    public void PlayAnimGloat() => Emote("gloat");

    public void PlayAnimHappy() => Emote("happy");

    protected override void OnEnabled() => ResetState();

    private void Emote(string animation)
    {
        // A request during an emote is dropped, not queued.
        if (isEmoting)
            return;
        isEmoting = true;
        PlayFace(animation);
        // The face loops, so it needs this queued idle to end it, timed with the flag below.
        QueueFace(Idle, EmoteSeconds);
        After(Wait.Seconds(EmoteSeconds), () => isEmoting = false);
    }
}
