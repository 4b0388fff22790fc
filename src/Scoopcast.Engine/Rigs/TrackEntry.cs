namespace Scoopcast.Engine;

/// <summary>One playing of an animation on a track of a <see cref="Rig"/>.</summary>
public sealed class TrackEntry : IWaitCondition
{
    internal TrackEntry(RigAnimation animation, bool loop, float mix)
    {
        Animation = animation;
        Loop = loop;
        Mix = mix;
    }

    /// <summary>Raised at the animation's end, or at the end of each loop.</summary>
    public event Action<TrackEntry>? Completed;

    public string Name => Animation.Name;

    public float Duration => Animation.Length;

    public bool Loop { get; set; }

    /// <summary>The playback speed. At 0 the entry holds its pose, and what is queued behind it waits.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds over which this entry fades in from the one before it.</summary>
    public float Mix { get; set; }

    /// <summary>The seconds played, counting every loop. Setting it jumps there and raises no event on the way.</summary>
    public float TrackTime { get; set; }

    /// <summary>The place within the animation, from 0 to <see cref="Duration"/>.</summary>
    public float AnimationTime => Math.Min(TrackTime - LapAt(TrackTime) * Animation.Cycle, Duration);

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool IsComplete => TrackTime >= Duration;

    /// <summary>A routine that waits for an entry resumes once it is complete.</summary>
    bool IWaitCondition.KeepWaiting => !IsComplete;

    internal RigAnimation Animation { get; }

    /// <summary>While queued: the track time of the entry before it at which this one takes over.</summary>
    internal float StartsAt { get; init; }

    /// <summary>Until its first step, an entry also owes the events at its very start.</summary>
    internal bool HasStepped { get; set; }

    /// <summary>The track time at which the animation, or the loop now playing, ends.</summary>
    internal float NextEnd => Duration + LapAt(TrackTime) * Animation.Cycle;

    /// <summary>Which loop, counted from 0, plays at a track time. A loop's very end still belongs to it.</summary>
    internal int LapAt(float time) =>
        Loop && Animation.Cycle > 0 && time > Duration ? (int)MathF.Ceiling((time - Duration) / Animation.Cycle) : 0;

    /// <summary>Back to the state of an entry that has just been made, keeping what its owner set.</summary>
    internal void Rewind() => (TrackTime, HasStepped) = (0, false);

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
