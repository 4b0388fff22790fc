/*
 * Redraws a label from the text table when the component is enabled and again on a language
 * change, which it observes only while it is enabled.
 */
namespace Scoopcast.Game;

/// <summary>Keeps the label on its node in the current language. A missing term leaves what the label shows.</summary>
public class LocalizeText(LanguageCategory category, string nameCode, bool isCap = false) : Component
{
    public string name_code { get; set; } = nameCode;

    public LanguageCategory category { get; set; } = category;

    public bool isCap { get; set; } = isCap;

    public void UpdateText()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        string text = LanguageUtils.GetLocalizeString(name_code, label.Text, category);
        label.Text = isCap ? text.ToUpperInvariant() : text;
    }

    public void OnLocalizeChange() => UpdateText();

    protected override void OnEnabled()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
        // A change of language while the component was disabled went unheard, so the text is
        // looked up again on each enabling.
        UpdateText();
    }

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
}
