/*
 * Shows one button per language code and marks the current one in green with a check. The rows are
 * made anew whenever the popup is enabled. A pick goes through OnClickSelectLanguage, which
 * changes the text table, announces the change and closes the popup. PopupSettings, which opens
 * this list, observes the same event.
 */
namespace Scoopcast.Game;

/// <summary>Lists the languages of the text table, and switches the game to the one that is picked.</summary>
[Template(TemplatePath)]
public sealed class PopupSelectLanguage : SingletonPopup<PopupSelectLanguage>
{
    private const string TemplatePath = "Prefabs/UI/Popup/PopupSelectLanguage";
    /// <summary>
    /// A button's height of 96 plus the column's gap of 14. Three languages give a dialog 104 + 3 *
    /// 110 = 434 high.
    /// </summary>
    private const float RowHeight = 110;

    private readonly IReadOnlyList<string> _allLanguageCodes = TextTable.LanguageCodes;
    private readonly Node listHolder = new Node("Languages").With(new Column(14));
    private string _currentLanguageCode = TextTable.CurrentLanguageCode;

    public PopupSelectLanguage() =>
        this.Dialog(
                "Settings/language",
                500,
                104 + RowHeight * _allLanguageCodes.Count,
                Hide,
                PopupOrder.TransparentInfo
            )
            .At(0, -90)
            .Add(listHolder.Docked(Anchor.Top, 0, -Dialog.TitleRoom - 18));

    public static PopupSelectLanguage getInstance() => getInstance(TemplatePath, nameof(PopupSelectLanguage));

    public override void Hide()
    {
        base.Hide();
        // The settings are still open below, and they carry the ad.
        if (MyAdManager.shouldShowMRECT(nameof(PopupSettings)))
            QLAdUtils.ShowMRECBanner();
    }

    public void OnClickSelectLanguage(string languageCode)
    {
        // Must precede the notification, as observers such as PopupSettings read the code back
        // from the text table.
        TextTable.CurrentLanguageCode = _currentLanguageCode = languageCode;
        NotificationCenter.DefaultCenter.PostNotification(this, GameEvent.EVENT_LOCALIZE_CHANGE);
        Hide();
    }

    protected override void OnEnabled()
    {
        // Without this, opening the popup again would add a second set of rows below the old one.
        MyUtils.RemoveAllChildrenObject(listHolder);
        listHolder.Add(_allLanguageCodes.Select(LanguageButton));
    }

    private CandyButton LanguageButton(string code)
    {
        bool isCurrent = code == _currentLanguageCode;
        var button = Theme.Button(null, isCurrent ? Tone.Green : Tone.Lilac, 380, 96, isCurrent ? "check" : null);
        var action = new ActionButton { txtLabel = button.Caption, buttonAction = OnClickSelectLanguage };
        action.SetAction(code, LanguageUtils.GetLanguageName(code));
        return button.Named("Language_" + code).With(action);
    }
}
