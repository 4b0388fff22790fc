namespace Scoopcast.Game;

/// <summary>The interstitial placements that are counted. A member's name is its placement text.</summary>
public enum AdInterPlace
{
    game_win,
    game_lose,
    chest_after_boss,
    chest_after_miniboss,
    open_game,
    resume_game,
    claim_perk,
}
