namespace Scoopcast.Game;

/// <summary>The authored guides.</summary>
public sealed class TutorialConfigSO
{
    private const string ContentFile = "data/tutorials.json";

    public List<Tutorial> tutorials = [];

    public static TutorialConfigSO Load() =>
        (
            Content.Find(ContentFile) is null
                ? null
                : GameJson.Deserialize<TutorialConfigSO>(Content.ReadText(ContentFile), GameJson.ContentOptions)
        ) ?? new();
}
