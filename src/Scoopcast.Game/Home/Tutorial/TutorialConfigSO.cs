namespace Scoopcast.Game;

/// <summary>The authored guides.</summary>
public sealed class TutorialConfigSO
{
    public List<Tutorial> tutorials = [];

    public static TutorialConfigSO Load() => GameJson.ReadContent<TutorialConfigSO>("data/tutorials.json");
}
