namespace Scoopcast.Game;

/// <summary>How the game is advised to treat a segment: difficulty, bonuses, and which ads and offers to push.</summary>
public sealed record MyUserSegmentMonetizeAction
{
    public float m_Difficulty { get; init; } = 1;
    public float m_ResourceBonus_Patrol { get; init; }
    public float m_ResourceBonus_Shop { get; init; }
    public bool m_ShowAd_Inter { get; init; }
    public bool m_ShowAd_Reward { get; init; } = true;
    public bool m_ShowAd_Banner { get; init; }
    public bool m_ShowAd_AppOpen { get; init; }
    public bool m_Focus_RemoveAds { get; init; }
    public bool m_Focus_AdsChestShop { get; init; }
}
