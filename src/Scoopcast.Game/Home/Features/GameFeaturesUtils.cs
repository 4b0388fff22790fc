/*
 * Decides which side features are open and leads the player to them. Reaching the level and being
 * unlocked are two separate things: CanUnlockFeature compares the level with a remote threshold,
 * while IsUnlockedFeature reads a flag in the saved game data. SetUnlockFeature writes that flag
 * and announces it to the home buttons. GoToFeature relies on the flag alone, and a locked feature
 * gets a toast with its condition instead.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>When each side feature opens, what it is called and looks like, and the way to it.</summary>
public static class GameFeaturesUtils
{
    private const float LockedToastSeconds = 2;
    private const int Unlocked = 1;

    /// <summary>
    /// GetListNewFeatureUnlock walks this list, so a feature left out of it is not reported as new.
    /// It is copied to an array there because LINQ does not work on a span.
    /// </summary>
    private static ReadOnlySpan<GameFeature> UnlockOrder =>
        [
            GameFeature.Shop,
            GameFeature.DailyLogin,
            GameFeature.Supermarket,
            GameFeature.PartTimeJob,
            GameFeature.PK,
            GameFeature.LuckyWheel,
            GameFeature.DailyQuest,
        ];

    /// <summary>
    /// Without game data the comparison is null &gt; 0, which is false, so the feature counts as
    /// locked; so does one with no entry.
    /// </summary>
    public static bool IsUnlockedFeature(GameFeature feature) =>
        DBHelper.GetGameData()?.data.list_features_unlock.GetValueOrDefault(feature.ToString()) > 0;

    public static bool CanUnlockFeature(GameFeature feature) => CanUnlockFeature(feature, DBHelper.GameData);

    /// <summary>
    /// A feature without a level can be unlocked at once. With a threshold of 4, level 3 fails and
    /// level 4 passes.
    /// </summary>
    public static bool CanUnlockFeature(GameFeature feature, DBGameData gameData) =>
        UnlockLevel(feature) is not { } level || gameData.level >= level;

    /// <summary>The features that the player's level has reached but that are still locked, in the order they open.</summary>
    public static List<GameFeature> GetListNewFeatureUnlock() =>
        [.. UnlockOrder.ToArray().Where(feature => !IsUnlockedFeature(feature) && CanUnlockFeature(feature))];

    /// <summary>
    /// The order matters. The flag is written before the event because the buttons read it again
    /// when they hear of the unlock, and OnFinishUnlockFeature comes last because GoToFeature turns
    /// away a feature that is still locked.
    /// </summary>
    public static void SetUnlockFeature(GameFeature feature)
    {
        var gameData = DBHelper.GameData;
        gameData.data.list_features_unlock[feature.ToString()] = Unlocked;
        DBHelper.SaveGameData(gameData, true);
        IngameNotificationCenter.DefaultCenter.PostNotification(
            GameEvent.ON_UNLOCK_GAME_FEATURE,
            new() { [GameEventParams.GAME_FEATURE_NAME] = feature.ToString() }
        );
        OnFinishUnlockFeature(feature);
    }

    /// <summary>The calendar and the quests introduce themselves by opening.</summary>
    public static void OnFinishUnlockFeature(GameFeature feature)
    {
        if (feature is GameFeature.DailyLogin or GameFeature.DailyQuest)
            GoToFeature(feature);
    }

    /// <summary>
    /// AnimUnlock.RegisterAll registers an animation for just these features, so a new one here
    /// also needs a skin of its name in the rig.
    /// </summary>
    public static bool IsFeatureShowPopupUnlock(GameFeature feature) =>
        feature is GameFeature.Supermarket or GameFeature.PartTimeJob or GameFeature.LuckyWheel or GameFeature.PK;

    /// <summary>Presses the feature's home button, if that is shown, or says when a locked feature opens.</summary>
    public static void GoToFeature(GameFeature feature, Action? onGotoSuccess = null, Action? onGotoFail = null)
    {
        if (!IsUnlockedFeature(feature))
        {
            ShowUnlockCondition(feature);
            onGotoFail?.Invoke();
            return;
        }
        // Going through OnClick keeps the button's own conditions, such as the lucky wheel's check
        // for home. Success means that the feature is unlocked: onGotoSuccess runs even when no
        // button was found.
        App.Root.GetAllInChildren<HomeFeatureButton>().FirstOrDefault(shown => shown.gameFeature == feature)?.OnClick();
        onGotoSuccess?.Invoke();
    }

    public static void ShowUnlockCondition(GameFeature feature)
    {
        string message = GetUnlockConditionMessage(feature);
        // The general sentence steps in only when the feature's own text comes back empty.
        if (message == "")
        {
            const string fallback = "Feature {0} not unlock yet.";
            string text = LanguageUtils.GetLocalizeString("feature_not_unlock", fallback, LanguageCategory.Tutorial);
            message = Format(text, GetFeatureName(feature));
        }
        Toast.getInstance().showToast(message, LockedToastSeconds);
    }

    public static string GetFeatureName(GameFeature feature) =>
        LanguageUtils.GetLocalizeShort(feature.ToString(), LanguageCategory.GameFeatures);

    /// <summary>The level is filled in, so that the text stays true when a remote value moves it.</summary>
    public static string GetUnlockConditionMessage(GameFeature feature) =>
        Format(
            LanguageUtils.GetLocalizeShort($"unlock_{feature}", LanguageCategory.GameFeatures),
            UnlockLevel(feature)
        );

    public static Sprite? GetFeatureImage(GameFeature feature) =>
        GameUtils.LoadImage($"icFeature_{feature}", $"Images/GameFeatureIcon/icFeature_{feature}");

    /// <summary>A new copy of the feature's unlock animation, if it has one.</summary>
    public static AnimUnlock? GetFeatureAnim(GameFeature feature) =>
        Templates.Find(AnimUnlock.PathOf(feature))?.Build().Get<AnimUnlock>();

    /// <summary>Null for a feature that needs no level.</summary>
    private static int? UnlockLevel(GameFeature feature) =>
        feature switch
        {
            GameFeature.Shop => MyFirebase.GetRemoteConfigInt("unlock_feature_shop", 2),
            GameFeature.Supermarket => MyFirebase.GetRemoteConfigInt("unlock_feature_supermarket", 2),
            GameFeature.PartTimeJob => MyFirebase.GetRemoteConfigInt("unlock_feature_parttime", 3),
            GameFeature.DailyLogin => MyFirebase.GetRemoteConfigInt("unlock_feature_dailylogin", 2),
            GameFeature.LuckyWheel => MyFirebase.GetRemoteConfigInt("unlock_feature_luckywheel", 4),
            GameFeature.PK => MyFirebase.GetRemoteConfigInt("unlock_feature_pk", 4),
            GameFeature.DailyQuest => MyFirebase.GetRemoteConfigInt("unlock_feature_dailyquest", 4),
            _ => null,
        };

    /// <summary>
    /// Texts come from localization, so a bad placeholder must not stop the caller. "Level {0}"
    /// with 4 gives "Level 4", while "Level {1}" throws, is logged and comes back unfilled. A null
    /// value fills in as nothing.
    /// </summary>
    private static string Format(string text, object? value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, value);
        }
        catch (FormatException e)
        {
            SimpleLog.Log("Message goto feature error!", e.StackTrace);
            return text;
        }
    }
}
