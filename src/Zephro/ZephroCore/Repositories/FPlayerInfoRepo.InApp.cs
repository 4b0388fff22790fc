namespace Zephro;

public static partial class FPlayerInfoRepo
{
    /// <summary>What the player has bought for money.</summary>
    public static class InApp
    {
        private const string CountKey = Prefix + "In_App_Count";
        private const string TotalsKey = Prefix + "In_App_Ltv";
        private const string FirstLevelKey = Prefix + "First_In_App_Lv";
        private const string FirstDayKey = Prefix + "First_In_App_Day";

        /// <summary>The totals of the currency that was used most often; the first such on a tie.</summary>
        public static InAppData InAppLtv =>
            Pool.GetOrSet(TotalsKey, new Dictionary<string, InAppData>())
                .Values.Where(totals => totals?.count > 0)
                .MaxBy(totals => totals.count)
            ?? new InAppData();

        public static int InAppCount
        {
            get => Pool.GetOrSet(CountKey, 0);
            set => Pool.Save(CountKey, value);
        }

        public static int? FirstInAppLv
        {
            get => Pool.HasValue(FirstLevelKey) ? Pool.GetOrSet(FirstLevelKey, MaxPassedLevel) : null;
            set => Pool.Save(FirstLevelKey, value);
        }

        /// <summary>In UTC.</summary>
        public static DateTime? FirstInAppDate
        {
            get => Pool.HasValue(FirstDayKey) ? Pool.GetOrSet(FirstDayKey, WallClock.UtcNow) : null;
            set => Pool.Save<DateTime?>(FirstDayKey, value is { } date ? WallClock.ToUtc(date) : null);
        }

        public static string? FirstInAppDateStr => FirstInAppDate is { } date ? FTime.DateToString(date) : null;

        /// <summary>Adds a purchase to its currency's totals. The count and the first-purchase facts are the caller's to set.</summary>
        public static void Update(decimal amount, string currencyCode) =>
            Pool.Compute<Dictionary<string, InAppData>>(
                TotalsKey,
                (_, totals) =>
                {
                    totals ??= [];
                    totals[currencyCode] =
                        totals.GetValueOrDefault(currencyCode) ?? new() { isoCurrencyCode = currencyCode };
                    totals[currencyCode].Update(amount);
                    return totals;
                }
            );
    }
}
