/*
 * Gives the side features' home buttons their common look and behaviour. A subclass supplies the
 * popup through Open and, if it has one, a notice through HasNotice. The lock state is not stored:
 * it is read from GameFeaturesUtils on each update and click. UpdateUI runs when the button is
 * enabled and when its feature unlocks, and the notice is checked on enabling and after a popup
 * hides.
 */
namespace Scoopcast.Game;

/// <summary>The home button of one side feature: grey until the feature opens, with a dot when there is something to collect.</summary>
public abstract class HomeFeatureButton : Component
{
    private const float LockedAlpha = 0.55f;

    private readonly FadeGroup greying = new();
    private readonly Picture padlock = Theme.Icon("lock", 40).At(Anchor.TopRight, -12, -12);

    /// <param name="picture">In place of the feature's still icon.</param>
    protected HomeFeatureButton(GameFeature feature, Graphic? picture = null)
    {
        gameFeature = feature;
        // The fade group sits on the picture alone, so the caption and the padlock are not greyed
        // with it.
        image = (picture ?? new Picture(GameFeaturesUtils.GetFeatureImage(feature))).With(greying);
        button = HomeTile.Create($"Btn{feature}", image, HomeTile.Caption($"GameFeatures/button_{feature}"));
        this.Sized(HomeTile.Width).Add(button, padlock, Theme.Notice().With(new IconNotice()));
    }

    public GameFeature gameFeature { get; }

    public Graphic image { get; }

    public Button button { get; }

    public bool IsGrey => greying.Grey;

    /// <summary>Whether the open feature has something to collect. Asked when the button is shown and when a popup closes.</summary>
    protected virtual bool HasNotice => false;

    private bool IsUnlocked => GameFeaturesUtils.IsUnlockedFeature(gameFeature);

    public virtual void UpdateUI()
    {
        // One flag drives all three, so the grey, the 0.55 opacity and the padlock come and go
        // together.
        bool locked = !IsUnlocked;
        (greying.Grey, greying.Alpha, padlock.Node.Active) = (locked, locked ? LockedAlpha : 1, locked);
    }

    public virtual void OnClick()
    {
        if (IsUnlocked)
            Open();
        else
            GameFeaturesUtils.ShowUnlockCondition(gameFeature);
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Shows the feature's popup.</summary>
    protected abstract void Open();

    protected virtual void Initialize() { }

    protected virtual void OnPopupHide(Dictionary<string, object?>? payload) => UpdateNotice();

    protected override void OnCreated()
    {
        Initialize();
        button.OnClick(OnClick);
        // Observed from creation to destruction, not just while enabled. OnDestroyed has to remove
        // the same two handlers, or the centre would go on calling a destroyed button.
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.ON_UNLOCK_GAME_FEATURE, OnUnlockGameFeature);
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.POPUP_HIDE, OnPopupHide);
    }

    protected override void OnEnabled()
    {
        UpdateUI();
        UpdateNotice();
    }

    protected override void OnDestroyed()
    {
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.ON_UNLOCK_GAME_FEATURE, OnUnlockGameFeature);
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.POPUP_HIDE, OnPopupHide);
    }

    /// <summary>
    /// A locked feature shows no dot, and its HasNotice is not even asked.
    /// </summary>
    private void UpdateNotice() => MyUtils.ShowNoticeOnObject(this, IsUnlocked && HasNotice);

    private void OnUnlockGameFeature(Dictionary<string, object?>? payload)
    {
        // The event goes out for every feature, so each button picks its own by name. A missing
        // payload or name gives null, which matches none.
        if (payload?.GetValueOrDefault(GameEventParams.GAME_FEATURE_NAME) as string != gameFeature.ToString())
            return;
        UpdateUI();
        button.TweenPunch(0.3f, 0.4f);
    }
}
