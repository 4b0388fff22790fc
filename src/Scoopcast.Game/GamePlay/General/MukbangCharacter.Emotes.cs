namespace Scoopcast.Game;

public sealed partial class MukbangCharacter
{
    /// <summary>Shows an emote after <paramref name="timeWait"/> seconds of what plays now; anger and tears come at once.</summary>
    public void PlayEmote(CharacterEmoteType emoteType, float timeWait = 0)
    {
        currentState = CharacterState.Emote;
        if (emoteType == currentEmote)
            return;
        if (ReactionOf(emoteType) is not { } reaction)
        {
            if (currentEmote != CharacterEmoteType.None)
                EndEmote(timeWait);
            return;
        }

        currentEmote = emoteType;
        var entry = React(emoteType, reaction, timeWait);
        if (reaction.Hold is { } hold)
            StartRoutine(WaitTillDoneEmoting(entry.Duration + timeWait + hold));
    }

    /// <summary>The automatic eaters' emote: at their speed, and without regard to the state.</summary>
    public void JustPlayEmote(CharacterEmoteType emoteType, float timeScale, float timeWait = 0)
    {
        var entry = ReactionOf(emoteType) is { } reaction ? React(emoteType, reaction, timeWait) : EndEmote(timeWait);
        entry.TimeScale = timeScale;
    }

    /// <summary>Leaves the animation alone: the queued idle has taken over by then.</summary>
    public IEnumerator<Wait> WaitTillDoneEmoting(float timeWait)
    {
        yield return Wait.Seconds(timeWait);
        (currentState, currentEmote) = (CharacterState.Idle, CharacterEmoteType.None);
    }

    private static Reaction? ReactionOf(CharacterEmoteType emote) =>
        emote switch
        {
            CharacterEmoteType.Angry => new("angry", Hold: null),
            CharacterEmoteType.Cry => new("cry", Hold: null),
            CharacterEmoteType.Disgust => new("disgurt", Hold: 0),
            CharacterEmoteType.Freezy => new("freezy", Hold: 2),
            CharacterEmoteType.Gloat => new("gloat", Hold: 2),
            CharacterEmoteType.Happy => new("happy", Hold: 3),
            CharacterEmoteType.Love => new("love", Hold: 2),
            CharacterEmoteType.Spicy => new("spicy", Hold: 2),
            _ => null,
        };

    private TrackEntry React(CharacterEmoteType emote, Reaction reaction, float timeWait)
    {
        TrackEntry entry;
        if (reaction.Hold is { } hold)
        {
            entry = QueueFace(reaction.Animation, timeWait, loop: hold > 0);
            QueueFace(Idle, hold).Mix = 0;
        }
        else
        {
            (entry, timeWait) = (PlayFace(reaction.Animation), 0);
        }
        entry.Mix = 0;
        StopAllRoutines();
        StartRoutine(PlayCharacterSound(emote, timeWait));
        return entry;
    }

    private TrackEntry EndEmote(float timeWait)
    {
        currentEmote = CharacterEmoteType.None;
        var idle = QueueFace(Idle, timeWait);
        idle.Mix = 0;
        return idle;
    }

    /// <param name="Hold">The seconds that it loops before she idles: 0 plays it once, and null lets it stay.</param>
    private readonly record struct Reaction(string Animation, float? Hold);
}
