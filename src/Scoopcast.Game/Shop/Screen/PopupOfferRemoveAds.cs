namespace Scoopcast.Game;

/// <summary>Offers remove-ads at home, after every few interstitials.</summary>
[Template(TemplatePath)]
public sealed class PopupOfferRemoveAds : SingletonPopup<PopupOfferRemoveAds>
{
    private const string TemplatePath = "Prefabs/UI/RemoveAds/PopupOfferRemoveAds";

    private readonly RemoveAdsOffer m_RemoveAdsOffer = new();

    public PopupOfferRemoveAds()
    {
        m_RemoveAdsOffer.m_OnBuyRemoveAdsResult = OnBuyRemoveAdsResult;
        this.Dialog("Shop/remove_ads_title", 600, 480, Hide)
            .Add(
                Theme.Body("Common/remove_ads_desc", 28).Sized(520, 44).At(Anchor.Top, 0, -88),
                m_RemoveAdsOffer.Scaled(0.96f).At(0, 12),
                Theme.Button("Shop/remove_ads_later", Tone.Pink, 220, 72).At(Anchor.Bottom, 0, 78).OnClick(Hide)
            );
    }

    public static PopupOfferRemoveAds getInstance() => getInstance(TemplatePath, nameof(PopupOfferRemoveAds));

    /// <summary>Opens the offer if it is due and home is clear, and says whether it did.</summary>
    public static bool CheckShouldShowOffer()
    {
        if (
            QLAdUtils.CheckRemoveAds()
            || PopupManager.Instance.GetVisiblePopupCount() > 0
            || GameScene.instance?.m_CurrentSubScreen != HomeSubScreen.Home
        )
            return false;
        var gameData = DBHelper.GameData;
        if (
            gameData.data.inter_watched_to_show_inter
            < MyFirebase.GetRemoteConfigInt("inter_to_show_offer_remove_ad", 10)
        )
            return false;

        gameData.data.inter_watched_to_show_inter = 0;
        DBHelper.SaveGameData(gameData, true);
        getInstance().Show();
        return true;
    }

    public void OnBuyRemoveAdsResult(bool success)
    {
        if (success)
            Hide();
    }
}
