namespace Scoopcast.Game;

/// <summary>The names in the chat and on orders. Each avatar has its own, so the regulars can be recognised.</summary>
public static class ViewerNames
{
    public static string Player => Name("player");

    public static string Of(Sprite? avatar) => avatar is null ? "" : Name(Path.GetFileName(avatar.Name));

    private static string Name(string code) =>
        LanguageUtils.GetLocalizeShort($"chat_{code}", LanguageCategory.NPC_Name);
}
