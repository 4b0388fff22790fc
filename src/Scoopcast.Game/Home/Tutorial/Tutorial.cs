namespace Scoopcast.Game;

/// <summary>One guide: the trigger that starts it and its steps.</summary>
public sealed class Tutorial
{
    public int tutorialId;
    public string name_code = "";
    public string? trigger;
    public TutorialData? data;
    public List<TutorialAction> actions = [];
}
