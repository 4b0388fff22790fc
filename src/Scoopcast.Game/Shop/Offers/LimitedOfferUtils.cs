/*
 * Decides which limited offers a player sees, by audience, purchases, recorded triggers, present
 * values and time window. Game events are written as text by RecordTrigger into the player's saved
 * data, one value for each name. GetListLimitedOffers then runs every limited offer row through
 * CanShowLimitedOfferItem, which passes the row's trigger and condition expressions to
 * CheckTriggers. Each term of those comes back here through GetTriggerValue for the value to
 * compare.
 */
namespace Scoopcast.Game;

/// <summary>Who gets to see a limited offer, and the record of what the player did that this depends on.</summary>
public static partial class LimitedOfferUtils
{
    /// <summary>The names under which triggers are saved.</summary>
    public enum TriggerType
    {
        LevelUpAccount,
        Lose,
        Win,
        OpenChestS,
        AdsWatch,
        Fuse,
        FuseSeri,
        FuseS,
        FuseSSeri,
        LevelUpHero,
        ClaimPatrol,
        LevelUpEquipment,
        LevelUpEquipmentS,
        OpenChest,
        UpgradeTalent,
        UpgradeTalentSeri,
        OpenChestHeroShard,
        EvolveHero,
        UnlockHero,
        LoseSeri,
        WinSeri,
        FinishChap,
        SpendRuby,
        EarnRuby,
        SpendGold,
        EarnGold,
        EquipAlchemyStone,
        PlayDailyChallenge,
        FuseAlchemyStone,
        LevelUpPet,
        LevelUpPetS,
    }

    /// <summary>The player's present values, which a condition can test.</summary>
    public enum ConditionType
    {
        /// <summary>
        /// Expressions refer to these names as text, so renaming a member cuts off the rows that
        /// use the old name. LoseSeri and WinSeri are trigger names too; isCondition decides which
        /// source answers.
        /// </summary>
        LevelAccount,
        LoseSeri,
        WinSeri,
        BestChapter,
        AdsCount,
        RubyRemain,
        RubySpent,
        GoldRemain,
        GoldSpent,
        EquipmentSlot,
        ClaimPatrolCount,
        NotEnoughRune,
        NotEnoughtEquipmentMaterial,
        BoughtOffer,
    }

    private static List<DBShopItem> Rows => DBHelper.GetListShopItemsByCategory(nameof(ShopCategory.LimitedOffer));

    /// <summary>
    /// The default value 0 does not satisfy a bare term such as "Win", which is read as
    /// "Win|&gt;|0". The term "Win|" has an empty value to compare with and holds for whatever was
    /// recorded.
    /// </summary>
    public static void RecordTrigger(DBGameData? gameData, TriggerType type, long value = 0, bool forceSave = false) =>
        RecordTrigger(gameData, type.ToString(), DBHelper.Text(value), forceSave);

    /// <summary>Only the last value of a trigger is kept.</summary>
    public static void RecordTrigger(DBGameData? gameData, string name, string value, bool forceSave = false)
    {
        if (gameData is null)
            return;
        // Without forceSave the value changes in memory only, and reaches storage with a later
        // save.
        gameData.data.limited_offer_data.trigger_limited_offer[name] = value;
        if (forceSave)
            DBHelper.SaveGameData(gameData, true);
    }

    public static void RemoveTrigger(string name)
    {
        DBHelper.GameData.data.limited_offer_data.trigger_limited_offer.Remove(name);
        DBHelper.SaveGameData(DBHelper.GameData, true);
    }

    public static void RemoveAllTriggers()
    {
        DBHelper.GameData.data.limited_offer_data = new();
        DBHelper.SaveGameData(DBHelper.GameData, true);
    }

    /// <summary>
    /// An unrecorded trigger gives "", just as an unknown condition does, and CheckCompareModel
    /// fails a term on "" before it compares anything.
    /// </summary>
    public static string GetTriggerValue(DBGameData gameData, string name, bool isCondition) =>
        isCondition
            ? GetConditionValue(gameData, name)
            : gameData.data.limited_offer_data.trigger_limited_offer.GetValueOrDefault(name, "");

    /// <summary>Empty for a name without a value. "BoughtOffer" counts the purchases of limited offers.</summary>
    public static string GetConditionValue(DBGameData gameData, string name)
    {
        var player = gameData.data;
        long? value = name switch
        {
            nameof(ConditionType.LevelAccount) => gameData.level,
            nameof(ConditionType.LoseSeri) => player.count_seri_lose,
            nameof(ConditionType.WinSeri) => player.count_seri_win,
            nameof(ConditionType.BestChapter) => UserData.GetBestWorld(),
            nameof(ConditionType.AdsCount) => player.ad_watched,
            nameof(ConditionType.RubyRemain) => gameData.ruby,
            nameof(ConditionType.RubySpent) => player.ruby_spent,
            nameof(ConditionType.GoldRemain) => gameData.gold,
            nameof(ConditionType.GoldSpent) => player.gold_spent,
            nameof(ConditionType.BoughtOffer) => Rows.Sum(offer => DBHelper.GetShopBuy(gameData, offer.name_code)),
            _ => null,
        };
        // A known value of 0 becomes "0" and can be compared; only null becomes "", which fails
        // the term.
        return value is { } known ? DBHelper.Text(known) : "";
    }

    /// <summary>
    /// The segment is read once for the whole list. FindAll keeps the order of the rows, so a
    /// caller that needs another order sorts the result itself.
    /// </summary>
    public static List<DBShopItem> GetListLimitedOffers()
    {
        var segment = DBHelper.GameData.data.GetUserSegement();
        return Rows.FindAll(offer => CanShowLimitedOfferItem(offer, segment));
    }

    /// <param name="boxes">Not needed: the offer's own box is looked up.</param>
    public static bool CanShowLimitedOfferItem(DBShopItem offer, List<DBGachaBox>? boxes, MyUserSegment segment) =>
        CanShowLimitedOfferItem(offer, segment);

    public static bool CanShowLimitedOfferItem(DBShopItem offer, MyUserSegment segment)
    {
        // The audience is tested before the test switch, so even with TEST_SHOP_ITEM an offer for
        // another segment stays hidden.
        if (!IsMeantFor(offer.Terms.user_segment, segment))
            return false;
        if (Constants.TEST_SHOP_ITEM)
            return true;
        // CheckRemoveAds stands first so that the box is opened, with its random draw, only when
        // the answer matters.
        if ((QLAdUtils.CheckRemoveAds() && GachaManager.HasRemoveAds(offer.box)) || offer.IsSoldOut)
            return false;
        // Without a cond_type the trigger, condition and time window are not looked at. With one,
        // all three must hold, though an empty expression counts as held.
        return string.IsNullOrEmpty(offer.cond_type)
            || (
                CheckTriggers(offer.Terms.trigger, isCondition: false)
                && CheckTriggers(offer.Terms.condition, isCondition: true)
                && ShopOfferUtils.CheckTimeAvail(true, offer)
            );
    }

    /// <summary>
    /// A player of unknown segment sees the offers of every audience. The audience "Ad_NonSpender"
    /// covers each segment with "Ad_" in its name, and any other must equal the segment's name
    /// exactly, including case.
    /// </summary>
    private static bool IsMeantFor(string? audience, MyUserSegment segment) =>
        segment == MyUserSegment.Unknow
        || audience is null or "" or nameof(MyUserSegment.Unknow)
        || (audience == "Ad_NonSpender" && segment.ToString().Contains("Ad_"))
        || audience == segment.ToString();
}
