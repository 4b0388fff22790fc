/*
 * Keeps ad earnings and one counter for each ad type in the data pool, with no copy in memory
 * here.
 */
namespace Zephro;

public static partial class FPlayerInfoRepo
{
    /// <summary>The ads that the player has seen, and what they earned.</summary>
    public static class Ad
    {
        private const string LtvKey = Prefix + "Ad_Ltv";

        public static double? AdLtv
        {
            get => Pool.GetOrSet<double?>(LtvKey, null);
            set => Pool.Save(LtvKey, value);
        }

        /// <summary>
        /// The enum member's name is part of the key, so renaming a member would orphan its stored
        /// count. AdType.Reward gives "Analytic_SDK_Data_Reward_Ad_Count".
        /// </summary>
        public static string KeyOf(AdType adType) => $"{Prefix}{adType}_Ad_Count";

        public static int AdCountOf(AdType adType) => Pool.GetOrSet(KeyOf(adType), 0);

        public static void SetAdCountOf(AdType adType, int value) => Pool.Save(KeyOf(adType), value);

        public static int IncrementAdCount(AdType adType) => Pool.Compute<int>(KeyOf(adType), (_, count) => count + 1);
    }
}
