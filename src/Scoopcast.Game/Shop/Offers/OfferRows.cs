namespace Scoopcast.Game;

/// <summary>What home offers and limited offers read from a shop row in the same way.</summary>
public static class OfferRows
{
    extension(DBShopItem offer)
    {
        /// <summary>Such an offer is shown, but does not open.</summary>
        public bool IsSuggestion => offer.cond_type == "Suggest";

        /// <summary>"150%" for a bonus factor of 1.5; "HOT" without a bonus.</summary>
        public string BadgeText =>
            offer.Terms.multiple > 1 ? $"{DBHelper.Text((int)(offer.Terms.multiple * 100))}%" : "HOT";

        /// <summary>Whether it may open by itself: once, and again only after its own interval, if it has one.</summary>
        public bool IsDue(DateTime now) =>
            !offer.IsSuggestion
            && (
                DBHelper.GetOfferPopupTime(offer.name_code) is not { } last
                || (
                    !string.IsNullOrEmpty(offer.Terms.ao)
                    && (now - last).TotalMinutes > MyUtils.ParseTime(offer.Terms.ao)
                )
            );

        /// <summary>"Time left: 5h", or empty outside a time window.</summary>
        public string TimeLeftText =>
            ShopOfferUtils.GetOfferTimeRemain(offer, WallClock.Now) is >= 0 and var seconds
                ? $"{LanguageUtils.GetLocalizeShort("time_remain", LanguageCategory.Common)}: {MyUtils.FormatTimeSecondsSimple(seconds)}"
                : "";
    }
}
