namespace Scoopcast.Game;

/// <summary>The kinds of player that ads and offers tell apart. They are saved by name.</summary>
public enum MyUserSegment
{
    Unknow = -1,
    Tester,
    Ad_NonValue,
    Ad_ExploreGame,
    Ad_AddictedAds,
    Ad_SpamAds,
    IAP_Minnow,
    IAP_Dolphin,
    IAP_Whale,
    Tier_Whale,
    Tier_Dolphin,
    Tier_Minnow,
    Tier_NonSpender,
}
