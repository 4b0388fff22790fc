namespace Scoopcast.Game;

/// <summary>Which of two games the player keeps.</summary>
public enum LinkFBResult
{
    /// <summary>The popup was closed.</summary>
    None,

    /// <summary>The account's.</summary>
    SyncServer,

    /// <summary>This device's.</summary>
    OverrideServer,
}
