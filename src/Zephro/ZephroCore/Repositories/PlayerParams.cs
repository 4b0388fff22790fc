/*
 * Forwards to FPlayerInfoRepo and keeps no state, so the side effects there apply here too: the
 * first read of SessionId in a run counts that run.
 */
namespace Zephro;

/// <summary>An older view of <see cref="FPlayerInfoRepo"/>.</summary>
public static class PlayerParams
{
    public static string AccountID
    {
        get => FPlayerInfoRepo.AccountID;
        set => FPlayerInfoRepo.AccountID = value;
    }

    public static int MaxPassedLevel
    {
        get => FPlayerInfoRepo.MaxPassedLevel;
        // Only raises the level: setting 5 and then 3 leaves 5. The ad counts below take any value
        // they are given.
        set => FPlayerInfoRepo.MaxPassedLevel = value;
    }

    public static int InterstitialAdCount
    {
        get => FPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial);
        set => FPlayerInfoRepo.Ad.SetAdCountOf(AdType.Interstitial, value);
    }

    public static int RewardAdCount
    {
        get => FPlayerInfoRepo.Ad.AdCountOf(AdType.Reward);
        set => FPlayerInfoRepo.Ad.SetAdCountOf(AdType.Reward, value);
    }

    public static string? AbTestingVariable => FPlayerInfoRepo.AbTestingVariable;
    public static string AbTestingValue => FPlayerInfoRepo.AbTestingValue;
    public static DateTime FirstLoginDate => FPlayerInfoRepo.FirstLoginDate;
    public static int SessionId => FPlayerInfoRepo.SessionId;
}
