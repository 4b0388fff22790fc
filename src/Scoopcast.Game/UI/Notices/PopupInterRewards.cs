/*
 * Presents a ruby gift and, while the player still has ads, a button about removing them. CanShow
 * tells beforehand whether there is a gift to offer; ShowReward then opens the popup, builds the
 * offer and fits the panel. ClickReceive grants that same offer and goes on to Close, which
 * removes the popup and runs the caller's next step.
 */
namespace Scoopcast.Game;

/// <summary>Offers a few rubies as thanks for sitting through an interstitial.</summary>
[Template(TemplatePath)]
public sealed class PopupInterRewards : SingletonPopup<PopupInterRewards>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupInterRewards";
    private const float FullHeight = 680;
    /// <summary>
    /// Taken off the height when ads are already removed: 680 - 160 = 520, which ends the panel
    /// above the description at 530 and the button at 598.
    /// </summary>
    private const float RemoveAdsRoom = 160;

    private readonly Dialog dialog;
    private readonly Node rewardHolder = new Node("Rewards").With(new Row(10)).Scaled(1.5f);
    private readonly Label txtBuyRemoveAdDesc = Theme.Body("Common/remove_ads_desc", 24).Colored(Palette.SoftInk);
    private readonly CandyButton btnRemoveAd = Theme.Button("Common/remove_ads", Tone.Lilac, 340, 76, "no_ads");
    private Action<bool>? actionNext;
    private OfferData? _offerData;
    private string _location = "";

    public PopupInterRewards() =>
        dialog = this.Dialog("Common/inter_reward_title", 540, FullHeight, Close, PopupOrder.TransparentInfo4)
            .Add(
                Theme.Body("Common/inter_reward_msg", 28).Sized(460, 70).At(Anchor.Top, 0, -100),
                Theme.Well(440, 220).At(Anchor.Top, 0, -255).Add(Celebration.Twinkles(400, 180), rewardHolder),
                Theme.Button("Common/receive").At(Anchor.Top, 0, -436).OnClick(ClickReceive),
                txtBuyRemoveAdDesc.Sized(460, 40).At(Anchor.Top, 0, -530),
                btnRemoveAd.At(Anchor.Top, 0, -598).OnClick(OnClickRemoveAd)
            );

    private static int RubyReward => MyFirebase.GetRemoteConfigInt("ruby_inter_reward", 5);

    public static PopupInterRewards getInstance() => getInstance(TemplatePath, nameof(PopupInterRewards));

    /// <summary>
    /// A remote value of 0 or less switches the offer off.
    /// </summary>
    public static bool CanShow() => RubyReward > 0;

    /// <param name="nextAction">Runs with true when the popup has gone, received or closed.</param>
    public void ShowReward(string location, Action<bool>? nextAction)
    {
        (_location, actionNext) = (location, nextAction);
        Show();
        // The amount is read once per showing and kept, so ClickReceive grants what rewardHolder
        // displays even if the remote value changes meanwhile.
        _offerData = new OfferData { ruby = RubyReward };
        OfferMgr.Show(_offerData, rewardHolder);
        OnEventBuyRemoveAd();
    }

    /// <summary>A grant that is refused leaves the popup open.</summary>
    public void ClickReceive()
    {
        if (_offerData is not null)
        {
            // Only a success of 1 goes on to refresh the money displays and close.
            if (OfflineLogic.ReceiveInterReward(_offerData, _location).success != 1)
                return;
            NotificationCenter.DefaultCenter.PostNotification(this, GameEvent.UPDATE_MONEY);
            UIHeader.getInstance().UpdateUI();
        }
        Close();
    }

    public void OnClickRemoveAd()
    {
        // Server time has to be synced first. Without it the click loads the time, and
        // OnServerTime calls this method again once that succeeds; with no network the player gets
        // a message instead.
        if (MyTimeManager.getInstance().m_IsSyncTimeWithServer)
        {
            QLGameLog.LogEvent("remove_ads_click_popup_inter_reward", []);
        }
        else if (MyUtils.CheckInternet())
        {
            PopupLoading.Show("Loading");
            MyTimeManager.getInstance().LoadServerTime(OnServerTime);
        }
        else
        {
            PopupMessage.ShowNoInternet();
        }
    }

    public void Close()
    {
        RemovePopup();
        actionNext?.Invoke(true);
    }

    /// <summary>
    /// ShowReward calls this at each showing, since ad removal may have been bought since the last
    /// one.
    /// </summary>
    public void OnEventBuyRemoveAd()
    {
        bool hasAds = !QLAdUtils.CheckRemoveAds();
        txtBuyRemoveAdDesc.SetActive(hasAds);
        btnRemoveAd.SetActive(hasAds);
        dialog.Node.Height = hasAds ? FullHeight : FullHeight - RemoveAdsRoom;
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_BUY_REMOVE_AD);

    protected override void OnDestroyed() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_BUY_REMOVE_AD);

    private void OnServerTime(bool loaded, DateTime time)
    {
        PopupLoading.Hide();
        if (loaded)
            OnClickRemoveAd();
        else
            PopupMessage.ShowNoInternet();
    }
}
