/*
 * Puts a choice between rubies and an ad to the player and reports it as two flags, at most one of
 * them true. Show stores the callback and fills the popup before opening it; both pay buttons and
 * Close then end in Choose, which removes the popup and reports the answer. ShowAsync wraps the
 * same path in a task.
 */
namespace Scoopcast.Game;

/// <summary>Asks whether to pay for an item with rubies or by watching an ad.</summary>
[Template(TemplatePath)]
public sealed class PopupConfirmRubyOrAd : RubyConfirmation<PopupConfirmRubyOrAd>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupConfirmRubyOrAd";

    private readonly CandyButton btnFreeAd = Theme.Button("ConfirmRubyItem/free", Tone.Sky, 230, icon: "ad");
    private readonly Label txtFreeAdLeft = Theme.Body(size: 20);
    private Action<bool, bool>? ContinueAction;

    public PopupConfirmRubyOrAd()
    {
        RubyButton.OnClick(ClickContinueWithRuby);
        btnFreeAd.OnClick(ClickContinueWithAd).Add(txtFreeAdLeft.Sized(230, 24).At(Anchor.Bottom, 0, -14));
        Buttons.Add(btnFreeAd.Named("BtnFreeAd"));
    }

    public static PopupConfirmRubyOrAd getInstance() => getInstance(TemplatePath, nameof(PopupConfirmRubyOrAd));

    /// <summary>Neither is true when the player closes the popup.</summary>
    public static Task<(bool ruby, bool ad)> ShowAsync(IElement? item, ConfirmItemData data)
    {
        // A completion source takes one result only, so a showing must be answered once; a second
        // SetResult would throw.
        var choice = new TaskCompletionSource<(bool, bool)>();
        getInstance().Show(item, data, (ruby, ad) => choice.SetResult((ruby, ad)));
        return choice.Task;
    }

    public void Show(IElement? item, ConfirmItemData data, Action<bool, bool>? OnContinueAction)
    {
        ContinueAction = OnContinueAction;
        ShowItem(item, data);
        btnFreeAd.SetActive(data.showConfirmAd);
        // With no ads left the button stays visible but cannot be pressed.
        btnFreeAd.Interactable = data.ads_left > 0;
        txtFreeAdLeft.Text =
            LanguageUtils.GetLocalizeString("gold_mine_ad_count_left", "Ads left : ", LanguageCategory.DailyEvent)
            + data.ads_left;
        MyUtils.ForceRebuildLayoutImmediate(Buttons);
        Show();
    }

    public void ClickContinueWithRuby() => Choose(ruby: true, ad: false);

    public void ClickContinueWithAd() => Choose(ruby: false, ad: true);

    public override void Close() => Choose(ruby: false, ad: false);

    private void Choose(bool ruby, bool ad)
    {
        // Removal comes first, so the callback can open another popup with this one already gone.
        RemovePopup();
        ContinueAction?.Invoke(ruby, ad);
    }
}
