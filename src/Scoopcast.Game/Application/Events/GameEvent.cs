/*
 * Holds the message names that posters and observers share. On IngameNotificationCenter a name is
 * only a lookup key. On NotificationCenter it is also the name of the method called: posting
 * EVENT_EXP_CHANGE there looks for OnExpChange, so a changed text needs the handlers renamed as
 * well.
 */
namespace Scoopcast.Game;

/// <summary>The names of the messages that cross features, on either notification centre.</summary>
public static class GameEvent
{
    public const string EVENT_LOCALIZE_CHANGE = "OnLocalizeChange";
    public const string EVENT_EXP_CHANGE = "OnExpChange";
    public const string EVENT_LEVEL_CHANGE = "OnLevelChange";
    public const string UPDATE_MONEY = "OnUpdateMoney";
    public const string EVENT_BUY_REMOVE_AD = "OnEventBuyRemoveAd";
    public const string EVENT_SHOP_BUY_ITEM = "OnShopBuyItem";
    public const string EVENT_SHOP_UPDATE_ITEM = "OnShopUpdateItem";
    public const string UPDATE_BP_TOKEN = "OnUpdateBPToken";
    public const string SHOW_BP_REWARD = "OnShowBPReward";
    public const string BP_UPDATE_NOTI = "OnBPUpdateNoti";
    /// <summary>
    /// Has the same text as NotificationKey.OnChangeSkin, so on one centre both reach the same
    /// observers.
    /// </summary>
    public const string ON_CHANGE_SKIN = "OnChangeSkin";
    public const string ON_UNLOCK_GAME_FEATURE = "OnUnlockGameFeature";
    public const string POPUP_SHOW = "OnPopupShow";
    public const string POPUP_HIDE = "OnPopupHide";
    public const string EVENT_PJ_ADD_INGREDIENT = "OnAddIngredient";
    public const string EVENT_PJ_REMOVE_INGREDIENT = "OnRemoveIngredient";
    public const string EVENT_PJ_UPDATE_COOKING_METHOD = "OnUpdateCookingMethod";
    public const string EVENT_PJ_GET_MORE_INGREDIENT = "OnGetMoreIngredient";
}
