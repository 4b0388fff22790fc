namespace Scoopcast.Game;

/// <summary>One step of a guide.</summary>
public sealed class TutorialAction
{
    /// <summary>Orders the steps, and is part of the key of the step's message.</summary>
    public int id;
    public int tutorialId;
    public TutorialActionType action;
    public string? scene;

    /// <summary>The name of the node that a click step highlights.</summary>
    public string? target_name;
    public TutorialActionData? data;
}
