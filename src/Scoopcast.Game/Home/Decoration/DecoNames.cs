namespace Scoopcast.Game;

/// <summary>What decorations are called.</summary>
public static class DecoNames
{
    public static string Of(DecoItemType type, string code) =>
        LanguageUtils.GetLocalizeShort($"{type.ToString().ToLowerInvariant()}_name_{code}", LanguageCategory.Deco);

    /// <summary>The name that the player has given a pet, or else the one it came with.</summary>
    public static string OfOwnPet(string code) =>
        DBHelper.GameData.data.pet_rename.GetValueOrDefault(code) is { Length: > 0 } given
            ? given
            : Of(DecoItemType.Pet, code);
}
