namespace Scoopcast.Platform;

/// <summary>Draws the ads of the local providers. The game supplies it, for the ads are the game's own.</summary>
public interface IAdDisplay
{
    bool IsShowingFullScreen { get; }

    /// <summary>Picks the next ad to show, and gives its id.</summary>
    string NextCreative();

    /// <summary>Covers the game until the player closes the ad. Only a rewarded ad watched to its end earns.</summary>
    void ShowFullScreen(AdFormat format, string creative, Action onRewardEarned, Action onClosed);

    /// <summary>Shows a banner or a rectangle in the room that the game keeps for that format.</summary>
    void ShowView(AdFormat format, string creative, Color background);

    void HideView(AdFormat format);

    void ShowReport(string text);
}
