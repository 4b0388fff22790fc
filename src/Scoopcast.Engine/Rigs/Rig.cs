namespace Scoopcast.Engine;

/// <summary>A cut-out puppet, fitted into its node's rectangle and posed by animations on four tracks. See docs/rigs.md.</summary>
public sealed partial class Rig : Graphic
{
    public const int TrackCount = 4;

    private readonly RigTrack[] tracks;

    public Rig(string name)
        : this(RigDefinition.Load(name)) { }

    public Rig(RigDefinition definition)
    {
        Definition = definition;
        tracks = [.. Enumerable.Range(0, TrackCount).Select(_ => new RigTrack(this))];
        int bones = definition.Drawing.Bones.Count;
        (restPoses, poses, fadingPoses) = (new BonePose[bones], new BonePose[bones], new BonePose[bones]);
        colouring = Dress();
    }

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? Event;

    /// <summary>Raised when an entry on any track reaches its end, or the end of a loop.</summary>
    public event Action<TrackEntry>? Completed;

    public RigDefinition Definition { get; }

    /// <summary>The speed of all tracks, on top of each entry's own.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while game time is slowed or held.</summary>
    public bool RealTime { get; set; }

    /// <summary>Starts an animation now, in place of what the track plays and has queued.</summary>
    public TrackEntry Play(int track, string animation, bool loop = false) =>
        tracks[track].Play(Definition.Animation(animation), loop, Definition.DefaultMix);

    /// <summary>
    /// Starts an entry of this rig's again from its beginning, in place of what the track plays and has queued, as if
    /// it were new. A rig that goes round a few animations for ever so makes nothing each time.
    /// </summary>
    public TrackEntry Play(int track, TrackEntry entry)
    {
        if (!Definition.Owns(entry.Animation))
            throw new ArgumentException($"The entry '{entry.Name}' does not belong to the rig '{Definition.Name}'.");
        return tracks[track].Replay(entry);
    }

    /// <summary>Adds an animation behind the track's last entry.</summary>
    /// <param name="delay">
    /// Counts from the start of the entry before, on that entry's clock. At 0 it waits until that entry ends or
    /// finishes its current loop.
    /// </param>
    public TrackEntry Queue(int track, string animation, bool loop = false, float delay = 0) =>
        tracks[track].Queue(Definition.Animation(animation), loop, Definition.DefaultMix, delay);

    /// <summary>What the track plays, or holds the last frame of.</summary>
    public TrackEntry? Current(int track) => tracks[track].Current;

    public float Duration(string animation) => Definition.Animation(animation).Length;

    public bool HasAnimation(string animation) => Definition.AnimationNames.Contains(animation);

    public void ClearTrack(int track) => tracks[track].Clear();

    /// <summary>Returns to the rest pose.</summary>
    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Clear();
    }

    internal void OnStarted(TrackEntry entry)
    {
        if (entry.Animation.Skin is { } skin)
            SetSkin(skin.Name);
    }

    internal void OnEvent(string name) => Event?.Invoke(name);

    internal void OnCompleted(TrackEntry entry)
    {
        entry.RaiseCompleted();
        Completed?.Invoke(entry);
    }

    protected override void OnAttached()
    {
        if (Node.AnchorMin == Node.AnchorMax && Node.SizeDelta == Vector2.Zero)
            Node.SizeDelta = Definition.Size;
    }

    protected internal override void Update()
    {
        float delta = (RealTime ? Time.RealDelta : Time.Delta) * TimeScale;
        foreach (var track in tracks)
            track.Advance(delta);
    }
}
