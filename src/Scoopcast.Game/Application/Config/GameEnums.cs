/*
 * Groups plain enumerations without behaviour. No member has an explicit number, so the values
 * count from 0 in the order written, and a member inserted in the middle shifts those after it.
 * Adding at the end keeps the existing numbers.
 */
namespace Scoopcast.Game;

/// <summary>The enumerations that several features share. Their names are stored and sent, so they stay as they are.</summary>
public static class GameEnums
{
    public enum GameMode
    {
        MakeIceCream,
        SuperMarket,
        PartTimeJob,
        PK,
    }

    /// <summary>
    /// Not interchangeable with GameMode: PK is 2 here and 3 there, and Supermarket differs in case
    /// from SuperMarket, so neither a cast nor a case-sensitive parse carries over.
    /// </summary>
    public enum LiveLocation
    {
        MakeIceCream,
        Supermarket,
        PK,
        MakeIceCream_Cone,
    }

    public enum ShopCategory
    {
        Offers,
        SpecialChest,
        Chest,
        Ruby,
        Gold,
        Daily,
        HomeOffers,
        LimitedOffer,
        DailyItem,
        SkipAds,
    }

    public enum ShopPriceUnit
    {
        free,
        ad,
        ruby,
        gold,
        usd,
        daily_free,
        key_gold,
        key_silver,
        key_special,
        key_hero_shard,
        key_pet_gold,
        key_pet_silver,
        skip_ads_token,
    }

    public enum RewardType
    {
        gold,
        exp,
        ruby,
    }

    /// <summary>
    /// Legendary is 6 and Exalted 15, so the variants count as separate steps in a numeric
    /// comparison.
    /// </summary>
    public enum ItemRarity
    {
        Common,
        UnCommon,
        Rare,
        Epic,
        Epic_1,
        Epic_2,
        Legendary,
        Legendary_1,
        Legendary_2,
        Legendary_3,
        Mythical,
        Mythical_1,
        Mythical_2,
        Mythical_3,
        Mythical_4,
        Exalted,
    }

    /// <summary>The sides of a versus match: the player's, then the rival's.</summary>
    public enum PlayTeam
    {
        TeamA,
        TeamB,
    }

    public enum MatchStatusType
    {
        Win,
        Lose,
        Quit,
        Play,
    }

    public enum UpdatePlayerDataType
    {
        GameData,
        Profile,
    }
}
