using System.Globalization;

namespace Scoopcast.Game;

/// <summary>A button that says what something costs, in the colour of its unit.</summary>
public sealed class PriceButton : Component
{
    private readonly CandyButton button;

    public PriceButton(float width, float height, Action click)
    {
        button = Theme.Button(null, Tone.Gold, width, height, "gold").Named("BtnBuy").OnClick(click);
        this.Named("Price").Sized(width, height).Add(button);
    }

    private static string FreeText => LanguageUtils.GetLocalizeShort("free", LanguageCategory.Common);

    /// <summary>Shows a price in rubies or gold. Any other unit leaves the button as it is.</summary>
    public void ShowPrice(string? unit, float price)
    {
        string amount = price.ToString(CultureInfo.InvariantCulture);
        if (unit == nameof(ShopPriceUnit.ruby))
            Show("icon_ruby", amount, Tone.Cream);
        else if (unit == nameof(ShopPriceUnit.gold))
            Show("icon_gold", amount, Tone.Gold);
    }

    /// <summary>Shows what an offer costs: an ad, rubies or gold.</summary>
    /// <param name="showsTokens">Whether an ad shows the skip-ads token that will pay in its place.</param>
    public void Show(ShopSaleStatus? status, bool showsTokens = true)
    {
        if (status?.price_unit == nameof(ShopPriceUnit.ad))
            ShowAd(showsTokens: showsTokens);
        else if (status is not null)
            ShowPrice(status.price_unit, status.price);
    }

    public void ShowFree() => Show(null, FreeText, Tone.Green);

    /// <summary>Shows a video, or the skip-ads token that will pay in its place.</summary>
    /// <param name="left">How many more can be had this way today, where that is counted.</param>
    /// <param name="showsTokens">Without, a video reads free even while tokens are held.</param>
    public void ShowAd(int? left = null, bool showsTokens = true)
    {
        string count = left is null ? "" : $" ({left})";
        if (!showsTokens || !QLAdUtils.CheckCanUseSkipAdsToken())
            Show("icon_watch", FreeText + count, Tone.Sky);
        else if (QLAdUtils.CheckRemoveAds_RewardedVideo())
            Show("icon_skip_ads_token", $"{Constants.INFINITY_SYNTAX}/1{count}", Tone.Lilac);
        else
            Show("icon_skip_ads_token", $"{QLAdUtils.GetSkipAdsToken()}/1{count}", Tone.Lilac);
    }

    private void Show(string? icon, string text, Tone tone)
    {
        button.Icon.SetActive(icon is not null);
        if (icon is not null)
            button.Icon.Sprite = GameUtils.LoadImage(icon, "Images/UI/" + icon);
        (button.Caption.Text, button.Tone) = (text, tone);
    }
}
