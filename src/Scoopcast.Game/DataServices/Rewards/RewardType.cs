namespace Scoopcast.Game;

/// <summary>The kinds of reward. The names are those of the configuration tables and of analytics.</summary>
public enum RewardType
{
    gold,
    exp,
    ruby,
    stamina,
    gacha_box,
    remove_ads,
    skin,
    pet,
    food,
    table,
    wall,
    follower,
    bp_token,
    daily_quest_token,
    weekly_quest_token,
    skip_ads_token,
}
