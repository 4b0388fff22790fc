/*
 * Runs the rating popup from ShowRate, which clears the stars, to RemovePopup, which calls the
 * caller's close action. ClickRate splits the flow: a full row starts the Review routine, and
 * anything less opens a mail and closes at once. Review asks for a ticket, launches the form with
 * it and closes the popup, but on an error it opens the store page and leaves the popup up. The
 * trigger lives in the app's state, apart from any popup instance, so it can be set before one
 * exists.
 */
namespace Scoopcast.Game;

/// <summary>Asks for a rating. Five stars lead to the store's review form, and fewer to a feedback mail.</summary>
[Template(TemplatePath)]
public sealed partial class PopupRate : SingletonPopup<PopupRate>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupRate";
    private const string ClickedPreference = "pref_click_rate";
    private const string FeedbackKey = "mail_feedback";
    private const float AfterReviewSeconds = 0.25f;
    private const float ThanksSeconds = 2;

    private IReviews? _reviewManager;
    private ReviewTicket? _playReviewInfo;
    private bool isReviewing;

    /// <summary>Asks the chest popup to show this one when it closes.</summary>
    public static bool trigger
    {
        get => App.State<Request>().IsSet;
        set => App.State<Request>().IsSet = value;
    }

    public Action? OnCloseAction { get; set; }

    public static PopupRate getInstance() => getInstance(TemplatePath, nameof(PopupRate));

    public static void SetTrigger(bool isTrigger = true) => trigger = isTrigger;

    public static bool GetTrigger() => trigger;

    /// <summary>
    /// True until the player has once pressed send. The best world is compared with
    /// world_show_rate, 2 by default, only when there is game data; without it that condition is
    /// passed over.
    /// </summary>
    public static bool CheckShouldShow() =>
        GamePlayerPrefs.GetInt(ClickedPreference, 0) <= 0
        && (DBHelper.GetGameData() is null || UserData.GetBestWorld() >= DBHelper.GetConfigInt("world_show_rate", 2));

    public static string GetStoreURL() =>
        MyFirebase.GetRemoteConfigStringvalue(MyFirebase.KEY_STORE_URL, MyUtils.GetAppstoreURL());

    public void ShowRate(Action? onClose = null)
    {
        OnCloseAction = onClose;
        // The popup is a singleton, so the stars picked at an earlier showing must be cleared.
        star.ChangeStar(new bool[star.max_star]);
        Show();
    }

    public void ClickRate()
    {
        if (isReviewing)
            return;
        // Noted before the stars are counted, so a low rating or a failed review also stops
        // CheckShouldShow from asking again.
        GamePlayerPrefs.SetInt(ClickedPreference, 1);
        if (star.GetNumActive() == star.max_star)
        {
            StartRoutine(Review());
            return;
        }
        OpenOrThank(FeedbackMail(), allowMail: true);
        RemovePopup();
    }

    /// <summary>
    /// Clears the trigger before closing. The paths through ClickRate and Review call RemovePopup
    /// directly and leave the trigger as it is.
    /// </summary>
    public void HideRate()
    {
        trigger = false;
        RemovePopup();
    }

    public override void RemovePopup()
    {
        base.RemovePopup();
        OnCloseAction?.Invoke();
    }

    /// <summary>
    /// After a successful launch the flag stays set until the popup is disabled, so a press during
    /// the short wait before closing starts no second review.
    /// </summary>
    protected override void OnDisabled() => isReviewing = false;

    // The address is escaped too, so that a remote value cannot add recipients or attachments.
    private static string FeedbackMail() =>
        MyFirebase.GetRemoteConfigStringvalue(FeedbackKey, Settings.Text(FeedbackKey)) is { Length: > 0 } address
            ? $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}"
                + $"?subject={Uri.EscapeDataString("Feedback game " + ApplicationInfo.ProductName)}"
            : "";

    // With nowhere to send the player, the press still gets an answer.
    private static void OpenOrThank(string address, bool allowMail)
    {
        if (address == "" || !ILinks.Open(address, allowMail))
            Toast
                .getInstance()
                .showToast(LanguageUtils.GetLocalizeShort("rate_thanks", LanguageCategory.Settings), ThanksSeconds);
    }

    private IEnumerator<Wait> Review()
    {
        isReviewing = true;
        _reviewManager ??= IReviews.Current;
        var request = _reviewManager.Request();
        yield return Wait.For(request);
        _playReviewInfo = request.Result.Ticket;
        if (_playReviewInfo is null)
        {
            FallBackToStore($"Review request Error: {request.Result.Error}");
            yield break;
        }

        var launch = _reviewManager.Launch(_playReviewInfo);
        yield return Wait.For(launch);
        // The ticket is dropped after its launch, whatever the result, and the next review
        // requests a new one.
        _playReviewInfo = null;
        if (launch.Result != ReviewError.None)
        {
            FallBackToStore($"Review launch Error: {launch.Result}");
            yield break;
        }
        yield return Wait.RealSeconds(AfterReviewSeconds);
        RemovePopup();
    }

    /// <summary>
    /// Clears the flag first, since the popup stays open and the player must be able to press send
    /// again.
    /// </summary>
    private void FallBackToStore(string error)
    {
        isReviewing = false;
        Log.Error(error);
        OpenOrThank(GetStoreURL(), allowMail: false);
    }

    private sealed class Request
    {
        public bool IsSet { get; set; }
    }
}
