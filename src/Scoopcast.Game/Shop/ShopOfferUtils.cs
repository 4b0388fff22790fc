using System.Globalization;

namespace Scoopcast.Game;

/// <summary>
/// The conditions and time windows of offers. An offer has an activating condition and an ending one, either of which
/// may be empty.
/// </summary>
public static class ShopOfferUtils
{
    private const string ChapterPrefix = "Chap";
    private const string LevelPrefix = "Lvl";

    /// <summary>In the order in which a condition is searched for them.</summary>
    public static IReadOnlyList<string> compare_op => [">=", "<=", ">", "<", "="];

    public static bool Compare(float a, float b, string op) =>
        op switch
        {
            ">" => a > b,
            ">=" => a >= b,
            "<" => a < b,
            "<=" => a <= b,
            "=" => a == b,
            _ => false,
        };

    /// <param name="condition">Such as "spent>=4.99"; what stands before the operator is ignored.</param>
    public static bool CheckSpend(string condition)
    {
        if (compare_op.FirstOrDefault(condition.Contains) is not { } op)
            return false;
        string number = condition.Split(op, 2)[1];
        float limit = float.TryParse(number, CultureInfo.InvariantCulture, out float parsed) ? parsed : 0;
        return Compare((float)DBHelper.GameData.data.usd_spent, limit, op);
    }

    public static bool CheckSpend(string? a_cond, string? e_cond) =>
        (string.IsNullOrEmpty(a_cond) || CheckSpend(a_cond)) && (string.IsNullOrEmpty(e_cond) || !CheckSpend(e_cond));

    /// <summary>No achievement holds an offer back.</summary>
    public static bool CheckAchievement(string? a_cond, string? e_cond) => true;

    public static bool CheckBestChapter(string? a_cond, string? e_cond) =>
        IsBetween(UserData.GetBestWorld(), ChapterPrefix, a_cond, e_cond);

    public static bool CheckLevelAccount(string? a_cond, string? e_cond) =>
        IsBetween(DBHelper.GameData.level, LevelPrefix, a_cond, e_cond);

    /// <summary>Holds until the level of "Lvl10", or the chapter of "Chap5:1", is reached.</summary>
    public static bool CheckLoseChapter(string? a_cond, string? e_cond)
    {
        if (e_cond is null)
            return true;
        if (e_cond.Contains(LevelPrefix))
            return IsBefore(DBHelper.GameData.level, Number(e_cond, LevelPrefix));
        if (e_cond.Contains(ChapterPrefix) && e_cond.Split(':') is [var chapter, _, ..])
            return IsBefore(UserData.GetBestWorld(), Number(chapter, ChapterPrefix));
        return true;

        static bool IsBefore(int reached, int end) => end <= 0 || reached < end;
    }

    /// <summary>Whether the offer's window is open. An offer without a fixed start begins now, if its condition holds.</summary>
    public static bool CheckTimeAvail(bool passCondition, DBShopItem item)
    {
        if (item.Terms.start_time is not null)
            return GetTimeOffer(item, "", WallClock.Now).available;
        if (passCondition)
            DBHelper.SetOfferStartTime(item.name_code, WallClock.Now);
        return passCondition;
    }

    /// <summary>The current window, or the first while that is still to come. An offer without an end has none.</summary>
    /// <param name="key">All of an offer's windows are the same for any key.</param>
    public static (bool available, bool inWindow, DateTime start, DateTime end) GetTimeOffer(
        DBShopItem item,
        string key,
        DateTime now
    )
    {
        var terms = item.Terms;
        if (terms.start_time is not { } start)
            return (false, false, now, now);
        if (string.IsNullOrEmpty(terms.duration))
            return (now >= start, false, now, now);

        if (MyUtils.ParseTime(terms.repeat) is > 0 and var period && now > start)
            start = start.AddMinutes((long)(now - start).TotalMinutes / period * period);
        var end = start.AddMinutes(MyUtils.ParseTime(terms.duration));
        bool isOpen = start <= now && now < end;
        return (isOpen, isOpen, start, end);
    }

    /// <summary>The seconds until the window closes; -1 outside one.</summary>
    public static int GetOfferTimeRemain(DBShopItem item, DateTime now) =>
        ShopUtils.GetTimeOffer(item, now) is (true, _, var end) ? (int)(end - now).TotalSeconds : -1;

    public static List<DBShopItem> GetHomeMenuOffer() =>
        DBHelper.GetListShopItemsByCategory(nameof(ShopCategory.HomeOffers)).FindAll(ShopUtils.CanShowMenuOfferItem);

    public static bool IsHeroOffer(DBShopItem item) => Holds(item, "Shard");

    public static bool IsSkinOffer(DBShopItem item) => Holds(item, "Skin");

    private static bool Holds(DBShopItem item, string content) =>
        DBHelper.GetListGachaBox(item.box).Exists(row => row.item == content);

    private static bool IsBetween(int reached, string prefix, string? first, string? last) =>
        string.IsNullOrEmpty(first)
        || (reached >= Number(first, prefix) && (string.IsNullOrEmpty(last) || reached <= Number(last, prefix)));

    private static int Number(string text, string prefix) => DBHelper.ParseInt(text.Replace(prefix, ""), 0);
}
