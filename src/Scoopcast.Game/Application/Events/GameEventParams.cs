/*
 * Names the entries of the dictionary given to IngameNotificationCenter.PostNotification. The
 * payload is untyped, so poster and callback must agree on both the key and the type of its value.
 */
namespace Scoopcast.Game;

/// <summary>The payload keys of the in-game notification centre.</summary>
public static class GameEventParams
{
    public const string UPDATE_MONEY_AMOUNT = "money_amount";
    public const string GAME_FEATURE_NAME = "game_feature_name";
    public const string PJ_COOKING_METHOD = "cooking_method";
    public const string PJ_COOKING_INGREDIENT = "cooking_ingredient";
    public const string PJ_COOKING_TRAY_INDEX = "cooking_tray_index";
    public const string PJ_COOKING_INGREDIENT_PRE_CALCULATED = "cooking_ingredient_pre_calculated";
    public const string PJ_SEND_REWARD_TYPE = "reward_type";
}
