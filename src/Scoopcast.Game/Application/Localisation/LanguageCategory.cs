namespace Scoopcast.Game;

/// <summary>The groups of the text table. A member's name is the first part of its terms: "Shop/title".</summary>
public enum LanguageCategory
{
    Default,
    Tutorial,
    Shop,
    ErrorCode,
    GameFeatures,
    Currency,
    Info_Item,
    Common,
    Settings,
    Notification,
    PartTimeJob,
    Comment,
    LimitedOffer,
    BattlePass,
    DailyQuest,
    ConfirmRubyItem,
    DailyEvent,
    Supermarket,
    Profile,
    Deco,
    Gameplay,
    Language,
    NPC_Name,
    PK,
    LuckyWheel,
    Award,
    Ads,
    Tester,
}
