namespace Scoopcast.Game;

/// <summary>The settings of a <see cref="TutorialAction"/>. Its switches are on when above 0.</summary>
public sealed class TutorialActionData
{
    /// <summary>The seconds of game time that a wait step waits.</summary>
    public float time_wait;
    public TutorialActionArrowPosition position;
    public int show_text;

    /// <summary>Shows the continue button.</summary>
    public int btn_con;

    /// <summary>Hides the skip button.</summary>
    public int force;

    /// <summary>How often the step is shown; 0 and 1 both mean once.</summary>
    public int repeat_action;
    public string? special_tag;
}
