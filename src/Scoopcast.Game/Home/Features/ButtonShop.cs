namespace Scoopcast.Game;

/// <summary>Opens the shop, and is marked while something there is free or comes for an ad.</summary>
public sealed class ButtonShop() : HomeFeatureButton(GameFeature.Shop)
{
    protected override bool HasNotice
    {
        get
        {
            // An open shop turns the day itself, between purchases.
            if (PopupShop.instance?.IsShowing() != true)
                ShopUtils.CheckNewDay();
            return ShopUtils.HasFreeOrAdsItem();
        }
    }

    protected override void Open() => PopupShop.getInstance().Show();
}
