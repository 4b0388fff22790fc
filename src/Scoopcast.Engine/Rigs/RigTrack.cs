namespace Scoopcast.Engine;

/// <summary>One layer of a rig's motion: the entry that plays, the one it fades from, and those that wait.</summary>
internal sealed class RigTrack(Rig rig)
{
    private readonly List<TrackEntry> queue = [];
    private TrackEntry? outgoing;
    private float fadeTime;

    /// <summary>The clock that a delay counts on while nothing plays.</summary>
    private float emptyTime;

    public TrackEntry? Current { get; private set; }

    public TrackEntry Play(RigAnimation animation, bool loop, float mix)
    {
        queue.Clear();
        var entry = new TrackEntry(animation, loop, mix);
        Start(entry);
        return entry;
    }

    public TrackEntry Replay(TrackEntry entry)
    {
        queue.Clear();
        if (entry == Current)
            Current = null;
        entry.Rewind();
        Start(entry);
        // Nothing fades from an entry into itself.
        if (outgoing == entry)
            outgoing = null;
        return entry;
    }

    public TrackEntry Queue(RigAnimation animation, bool loop, float mix, float delay)
    {
        TrackEntry? before = queue.Count > 0 ? queue[^1] : Current;
        if (before is null)
        {
            if (delay <= 0)
                return Play(animation, loop, mix);
            emptyTime = 0;
        }

        var entry = new TrackEntry(animation, loop, mix) { StartsAt = delay > 0 ? delay : before?.NextEnd ?? 0 };
        queue.Add(entry);
        return entry;
    }

    public void Clear()
    {
        queue.Clear();
        Current = outgoing = null;
    }

    public void Advance(float delta)
    {
        fadeTime += delta;
        if (outgoing is not null)
            outgoing.TrackTime += delta * outgoing.TimeScale;

        while (true)
        {
            TrackEntry? entry = Current;
            float speed = entry?.TimeScale ?? 1;
            float untilNext =
                queue.Count > 0 ? Math.Max(0, queue[0].StartsAt - (entry?.TrackTime ?? emptyTime)) : float.MaxValue;
            bool handsOver = untilNext <= delta * speed;
            float step = handsOver ? untilNext : delta * speed;
            if (entry is null)
                emptyTime += step;
            else
                Step(entry, handsOver ? Math.Max(entry.TrackTime, queue[0].StartsAt) : entry.TrackTime + step);

            // A listener may have replaced or cleared what was playing.
            if (!handsOver || Current != entry || queue.Count == 0)
                return;
            if (step > 0)
                delta = Math.Max(0, delta - step / speed);
            TrackEntry next = queue[0];
            queue.RemoveAt(0);
            Start(next);
        }
    }

    /// <param name="scratch">Room for the pose that is fading out.</param>
    public void Apply(Span<BonePose> poses, Span<BonePose> scratch)
    {
        if (Current is not { } entry)
            return;
        if (outgoing is null || fadeTime >= entry.Mix)
        {
            entry.Animation.Apply(entry.AnimationTime, poses);
            return;
        }

        poses.CopyTo(scratch);
        outgoing.Animation.Apply(outgoing.AnimationTime, scratch);
        entry.Animation.Apply(entry.AnimationTime, poses);
        for (int i = 0; i < poses.Length; i++)
            poses[i] = BonePose.Blend(scratch[i], poses[i], fadeTime / entry.Mix);
    }

    private void Start(TrackEntry entry)
    {
        // An entry that is replaced before it has played was never seen, so there is nothing of it to fade from.
        if (Current is not { HasStepped: false })
            outgoing = Current;
        fadeTime = 0;
        Current = entry;
        rig.OnStarted(entry);
    }

    /// <summary>Moves an entry to a later time, raising the events and completions that it passes.</summary>
    private void Step(TrackEntry entry, float to)
    {
        float from = entry.HasStepped || entry.TrackTime > 0 ? entry.TrackTime : -1;
        entry.HasStepped = true;
        entry.TrackTime = to;

        RigAnimation animation = entry.Animation;
        int lastLap = entry.LapAt(to);
        for (int lap = entry.LapAt(from); lap <= lastLap && Current == entry; lap++)
        {
            float offset = lap * animation.Cycle;
            foreach (RigEvent marker in animation.Events)
            {
                bool isInLap = lap == 0 || marker.Time >= animation.Intro;
                if (isInLap && Passes(marker.Time + offset))
                    rig.OnEvent(marker.Name);
            }
            if (Passes(animation.Length + offset))
                rig.OnCompleted(entry);
        }

        bool Passes(float time) => from < time && time <= to;
    }
}
