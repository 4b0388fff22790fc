namespace Scoopcast.Game;

/// <summary>What comes to home with the shop: the battle-pass button, the limited offers' button and the offer strip.</summary>
public sealed class HomeSales : Component
{
    public ButtonBattlePass PassButton { get; } = new ButtonBattlePass().Hidden();

    public CandyButton LimitedButton { get; } =
        HomeTile
            .Create(
                "BtnLimitedOffer",
                new Picture("shop/offer/icon/ic_limited"),
                HomeTile.Caption("LimitedOffer/button")
            )
            .OnClick(() => PopupLimitedOffer.getInstance().Show())
            .Hidden();

    public OfferMgr Strip { get; } = new OfferMgr().Hidden();

    private static bool IsOpen => GameFeaturesUtils.IsUnlockedFeature(GameFeature.Shop);

    /// <summary>Opens one offer that is due, a limited one first. A new player's first games are left in peace.</summary>
    public bool TriggerOffer() =>
        IsOpen
        && DBHelper.GameData.data.game_start_count >= DBHelper.GetConfigInt("offer_popup_play_count_show", 6)
        && (LimitedOfferMgr.getInstance().TriggerOffer() || Strip.TriggerOffer());

    protected override void OnEnabled()
    {
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.ON_UNLOCK_GAME_FEATURE, Arrive);
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.POPUP_HIDE, Refresh);
        Arrive(null);
    }

    protected override void OnDisabled()
    {
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.ON_UNLOCK_GAME_FEATURE, Arrive);
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.POPUP_HIDE, Refresh);
    }

    // The pass is brought up to date before the next game, so that what the game counts goes to the current tasks.
    private void Arrive(Dictionary<string, object?>? payload)
    {
        if (IsOpen)
            BattlePassUtils.CheckAndResetBattlePass();
        Refresh(payload);
    }

    private void Refresh(Dictionary<string, object?>? payload)
    {
        PassButton.SetActive(IsOpen && DBHelper.GameData.data.bp_season > 0);
        LimitedButton.SetActive(IsOpen && LimitedOfferUtils.GetListLimitedOffers().Count > 0);
        Strip.SetActive(IsOpen);
        if (!IsOpen)
            return;
        PassButton.UpdateValue();
        Strip.UpdateOfferList();
    }
}
