namespace Scoopcast.Game;

/// <summary>The rival of a versus live.</summary>
public sealed class PKRivalData
{
    public Sprite? avatar;

    /// <summary>A code of <see cref="LanguageCategory.NPC_Name"/>.</summary>
    public string? name;
    public string? skinName;
}
