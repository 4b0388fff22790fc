namespace Scoopcast.Engine;

/// <summary>How a tween goes on at the end of a pass.</summary>
public enum LoopKind
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>On by the same distance again.</summary>
    Incremental,
}
