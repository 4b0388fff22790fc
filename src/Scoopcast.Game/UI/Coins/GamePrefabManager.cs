/*
 * Registers bins with the Recycler through one private method, to which the public creators pass
 * their own lifetime and limit. Bins are told apart by template name, so a second request under
 * the same name changes nothing, not even the amount. The instance looks up its two templates by
 * path on first use and keeps them.
 */
namespace Scoopcast.Game;

/// <summary>Makes the recycle bins of short-lived display objects, and holds two templates that many screens share.</summary>
public sealed class GamePrefabManager : SingletonObject<GamePrefabManager>
{
    public const string TextGoldPath = "Prefabs/UI/Items/TextGoldFly";
    public const string ItemRewardPath = "Prefabs/UI/Items/ItemReward";

    private const int UsualAmount = 5;

    private Template? m_ItemRewardPrefab;
    private Template? m_TextGoldFly;

    public static GamePrefabManager getInstance() => getInstance(nameof(GamePrefabManager));

    /// <summary>Makes a bin that lasts until the next scene load. A template that has a bin keeps it.</summary>
    public static void CreateRecyleBin(Template? template, int amount = UsualAmount) =>
        CreateBin("Bin: ", template, amount);

    public static void CreateRecyleBinPersist(Template? template, int amount = UsualAmount) =>
        CreateBin("Persistent bin: ", template, amount, persistent: true);

    public static void CreateRecyleBinWithHardLimit(
        Template? template,
        int amount = UsualAmount,
        int hardLimit = UsualAmount
    ) => CreateBin("Limited bin: ", template, amount, hardLimit: hardLimit);

    public void LoadPrefabs() => CreateRecyleBinPersist(GetTextGoldPrefab());

    /// <summary>
    /// Only a template that was found is kept; after a null result the next call searches again.
    /// </summary>
    public Template? GetTextGoldPrefab() => m_TextGoldFly ??= Templates.Find(TextGoldPath);

    public Template? GetItemRewardPrefab() => m_ItemRewardPrefab ??= Templates.Find(ItemRewardPath);

    private static void CreateBin(
        string kind,
        Template? template,
        int amount,
        bool persistent = false,
        int? hardLimit = null
    )
    {
        // A lookup may have given null, so callers can pass its result on unchecked.
        if (template is null || Recycler.HasBin(template.Name))
            return;
        SimpleLog.Log(kind + template.Name);
        Recycler.AddBin(template, amount, persistent, hardLimit);
    }
}
