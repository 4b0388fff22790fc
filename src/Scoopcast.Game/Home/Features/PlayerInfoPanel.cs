/*
 * Copies the player's name, skin, level and experience from the saved data into the panel, and
 * keeps them current. OnEnabled refreshes everything; while the panel exists, messages from
 * NotificationCenter refresh parts of it, and an event from IngameNotificationCenter animates the
 * bar. OnCreated and OnDestroyed must add and remove the same observers.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>The player's name, level and experience, at the top of home. It is the way to the profile.</summary>
public sealed partial class PlayerInfoPanel : Component
{
    private const float ExpGainSeconds = 0.5f;

    public static PlayerInfoPanel? instance
    {
        get => App.State<Slot>().Panel;
        private set => App.State<Slot>().Panel = value;
    }

    /// <summary>
    /// Each message bears the name of the method here that answers it, so renaming such a method
    /// also changes the message being observed.
    /// </summary>
    private static string[] Messages =>
        [nameof(OnChangeUsername), nameof(OnChangeSkin), nameof(OnLocalizeChange), nameof(OnLevelChange)];

    public void UpdateUI()
    {
        OnChangeUsername();
        OnChangeSkin();
        txtLevel.Text =
            $"{LanguageUtils.GetLocalizeString("level", "Level", LanguageCategory.Common)} {DBHelper.GameData.level}";
        UpdateProgressBar();
    }

    /// <summary>
    /// With 30 of 120 points the bar fills to 0.25; the cast makes the division a fractional one. A
    /// level without a configuration row shows a full bar.
    /// </summary>
    public void UpdateProgressBar()
    {
        var gameData = DBHelper.GameData;
        progressBar.FillAmount = GameDataManager.GetPlayerLevelConfig(gameData.level) is { } row
            ? (float)gameData.exp / row.exp_need
            : 1;
    }

    public void OnChangeUsername() => txtName.Text = DBHelper.GetPlayer()?.username ?? "";

    public void OnChangeSkin() => portrait.Sprite = CharacterFigure.Portrait(DBHelper.GameData.data.current_skin);

    public void OnLocalizeChange() => UpdateUI();

    public void OnLevelChange() => UpdateUI();

    public void PlayExpUpAnim(Dictionary<string, object?>? payload)
    {
        // A missing payload or key converts to 0, so an event without a goal is dropped here
        // before the division. With after_exp 30 and goal_exp 120 the bar runs to 0.25.
        if (Node.ActiveInHierarchy && Enabled && Number("goal_exp") is > 0 and var goal)
            progressBar.TweenFill(Number("after_exp") / goal, ExpGainSeconds);

        float Number(string key) => Convert.ToSingle(payload?.GetValueOrDefault(key), CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        if (GameScene.IsHome)
            PopupSettings.getInstance().Show();
    }

    public void OnClickProfile()
    {
        if (GameScene.IsHome)
            PopupProfile.getInstance().Show();
    }

    public void OnClickChangeUsername() => PopupRename.getInstance().Show();

    protected override void OnCreated()
    {
        instance = this;
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.AddObserver(this, message);
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.EVENT_EXP_CHANGE, PlayExpUpAnim);
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnDestroyed()
    {
        // A newer panel may already have taken the slot, and its entry must survive the end of
        // this one.
        if (instance == this)
            instance = null;
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.RemoveObserver(this, message);
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.EVENT_EXP_CHANGE, PlayExpUpAnim);
    }

    private void OnClickAvatar()
    {
        // A tester's press goes to the tester entry, which leaves the rest of the plate as the way
        // to the profile.
        if (GameUtils.IsTester())
            testerEntry.OnClickAva();
        else
            OnClickProfile();
    }

    private sealed class Slot
    {
        public PlayerInfoPanel? Panel { get; set; }
    }
}
