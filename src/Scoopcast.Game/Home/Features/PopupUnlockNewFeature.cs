/*
 * Presents a feature with its animation, or with its still image when it has none, and holds back
 * the title and buttons until the animation has appeared. Nothing is unlocked here: Go relies on
 * GoToFeature, which turns away a feature that is still locked.
 */
namespace Scoopcast.Game;

/// <summary>Announces a feature that has just opened, and offers to go there.</summary>
[Template(TemplatePath)]
public sealed partial class PopupUnlockNewFeature : SingletonPopup<PopupUnlockNewFeature>
{
    private const string TemplatePath = "Prefabs/UI/Tutorial/" + nameof(PopupUnlockNewFeature);

    private Action? onGo;

    public GameFeature Feature { get; private set; } = GameFeature.None;

    public static PopupUnlockNewFeature getInstance() => getInstance(TemplatePath, nameof(PopupUnlockNewFeature));

    /// <param name="onGo">Runs when the player presses Go, after the feature has opened.</param>
    public void Show(GameFeature feature, Action? onGo = null)
    {
        Show();
        (Feature, this.onGo) = (feature, onGo);
        // A Reveal still waiting from an earlier showing would bring up the buttons too soon.
        StopAllRoutines();
        MyUtils.RemoveAllChildrenObject(animContainer);
        var anim = GameFeaturesUtils.GetFeatureAnim(feature);
        icon.Sprite = anim is null ? GameFeaturesUtils.GetFeatureImage(feature) : null;
        // Without an animation all is shown at once; a registered one delays it by its
        // m_AppearTime of 1.3 seconds.
        Reveal(anim is null);
        if (anim is not null)
        {
            animContainer.Add(anim.Fill());
            After(Wait.Seconds(anim.m_AppearTime), () => Reveal(true));
        }
        featureName.Text = GameFeaturesUtils.GetFeatureName(feature);
        about.Text = LanguageUtils.GetLocalizeString($"about_{feature}", "", LanguageCategory.GameFeatures);
        SoundConfig.getInstance().PlaySoundSuccess();
    }

    public void OnClickGo()
    {
        // The feature opens first, then the caller's action runs, and this popup hides last.
        GameFeaturesUtils.GoToFeature(Feature);
        onGo?.Invoke();
        Hide();
    }

    public void OnClickGoHome() => Hide();

    private void Reveal(bool shown) => (title.Active, buttons.Active) = (shown, shown);
}
