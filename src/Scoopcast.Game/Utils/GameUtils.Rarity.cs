/*
 * Maps a rarity to a colour or a label through switches that share one tier table, ColourOfTier.
 * The int overloads cast without a check, so an undefined number reaches the switches and falls to
 * their default arms. The range patterns rely on the numeric order of ItemRarity, so a new member
 * must be placed with its tier.
 */
using static Scoopcast.Game.GameEnums;

namespace Scoopcast.Game;

// The colours and short names of rarities.
public static partial class GameUtils
{
    private const string UnknownRarityColour = "556a75";

    public static Color GetColorOfQuality(int rarity) => GetColorOfQuality((ItemRarity)rarity);

    public static Color GetColorOfQuality(ItemRarity rarity) => MyUtils.ParseColor(ColourOfTier(rarity));

    public static Color GetColorOfHeroRarity(int rarity) => GetColorOfHeroRarity((ItemRarity)rarity);

    /// <summary>
    /// Only the Epic tiers differ from the item colours; the rest come from the shared table.
    /// </summary>
    public static Color GetColorOfHeroRarity(ItemRarity rarity) =>
        rarity is >= ItemRarity.Epic and <= ItemRarity.Epic_2
            ? MyUtils.ParseColor("CD9AF4")
            : GetColorOfQuality(rarity);

    public static string GetHexColorQuality(int rarity) => GetHexColorQuality((ItemRarity)rarity);

    /// <summary>
    /// Above Mythical this departs from GetColorOfQuality: Mythical_1 has its own colour here,
    /// while Mythical_2 and Exalted get the unknown one.
    /// </summary>
    public static string GetHexColorQuality(ItemRarity rarity) =>
        rarity switch
        {
            <= ItemRarity.Mythical => ColourOfTier(rarity),
            ItemRarity.Mythical_1 => "0a142d",
            _ => UnknownRarityColour,
        };

    public static string GetShortTextQuality(int rarity) => GetShortTextQuality((ItemRarity)rarity);

    /// <summary>
    /// The digit is the distance from the tier's first member, so the rarity one above Legendary
    /// gives "Legen1". Rarities above Mythical give an empty text.
    /// </summary>
    public static string GetShortTextQuality(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.Common => "Com",
            ItemRarity.UnCommon => "Unc",
            ItemRarity.Rare => "Rare",
            ItemRarity.Epic => "Epic",
            ItemRarity.Epic_1 or ItemRarity.Epic_2 => $"Epic{rarity - ItemRarity.Epic}",
            ItemRarity.Legendary => "Legen",
            > ItemRarity.Legendary and <= ItemRarity.Legendary_3 => $"Legen{rarity - ItemRarity.Legendary}",
            ItemRarity.Mythical => "Myth",
            _ => "",
        };

    private static string ColourOfTier(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.Common => "FFFFFF",
            ItemRarity.UnCommon => "42FF00",
            ItemRarity.Rare => "00CFFD",
            >= ItemRarity.Epic and <= ItemRarity.Epic_2 => "FF00DC",
            >= ItemRarity.Legendary and <= ItemRarity.Legendary_3 => "FFF853",
            >= ItemRarity.Mythical and <= ItemRarity.Mythical_4 => "FF0003",
            ItemRarity.Exalted => "FEE4FE",
            _ => UnknownRarityColour,
        };
}
