/*
 * Reads the authored guides, with their steps, from a JSON content file into objects.
 */
namespace Scoopcast.Game;

/// <summary>The authored guides.</summary>
public sealed class TutorialConfigSO
{
    public const string File = "data/tutorials.json";

    public List<Tutorial> tutorials = [];

    public static TutorialConfigSO Load() => GameJson.ReadContent<TutorialConfigSO>(File);
}
