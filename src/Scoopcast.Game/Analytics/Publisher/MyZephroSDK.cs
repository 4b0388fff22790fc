/*
 * Builds the publisher's log records and sends them. Each report first passes through
 * ShouldReport, which writes a debug line and answers false for testers, so a new method needs the
 * same check before it sends. Most reports add the player's best world, read at the moment of the
 * call. AdsLog and ReportPlay are built on the other methods, and so produce more than one report
 * per call.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>The game's one way into the publisher's analytics. Nothing that a tester does is reported.</summary>
public static class MyZephroSDK
{
    /// <summary>The funnels that the publisher has names for.</summary>
    public enum FunnelName
    {
        tutorial,
        monetize_iap,
        /// <summary>
        /// AdsLog puts this member's name into the funnel name as text, so renaming it would start
        /// a different funnel.
        /// </summary>
        monetize_iaa,
        play_story,
    }

    public static void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status)
    {
        if (
            ShouldReport(
                $"LevelLog - level: {level} - duration: {duration} - wave: {wave} - difficulty: {difficulty} - level status: {status}"
            )
        )
            new FLevelLog(level, difficulty, status, duration, wave).Send();
    }

    /// <summary>A step is sent the first time only, and only after the step before it.</summary>
    public static void FunnelLog(string funnelName, string action, int priority)
    {
        // Read before the check because the debug line shows it too, for testers as well.
        int world = UserData.GetBestWorld();
        if (
            ShouldReport(
                $"FunnelLog - max level: {world} - name: {funnelName} - action: {action} - priority: {priority}"
            )
        )
            new FFilteredFunnelLog(funnelName, action, priority, world).Send();
    }

    public static void AdsLog(
        AdType adType,
        string adWhere,
        string precision,
        double revenue,
        string network,
        string mediation
    )
    {
        int world = UserData.GetBestWorld();
        // FunnelLog below checks again, so one ad writes two debug lines: one for the funnel step
        // and one for the ad.
        if (!ShouldReport($"AdsLog - bestChapter: {world} - adType: {adType} - adWhere: {adWhere}"))
            return;

        // Without game data the count is taken as 0 instead of failing.
        var counts = DBHelper.GetGameData()?.data;
        var (kind, watched) =
            adType == AdType.Interstitial ? ("Inter", counts?.inter_watched ?? 0) : ("Reward", counts?.ad_watched ?? 0);
        // The watched count is both the action and the priority. An interstitial with
        // inter_watched at 3 gives the funnel monetize_iaa_Inter, the action Inter_3 and the
        // priority 3.
        FunnelLog($"{FunnelName.monetize_iaa}_{kind}", $"{kind}_{watched}", watched);

        // Banners are handed to BannerLogStatistic, without the world; other ad types are sent at
        // once as a record of their own.
        if (adType == AdType.Banner)
            BannerLogStatistic.Log(adWhere, precision, "", revenue, network, mediation);
        else
            new FAdLog(adType, adWhere, precision, "", revenue, network, mediation, world).Send();
    }

    public static void SessionLog(TimeSpan sessionTime, string gameMode)
    {
        int world = UserData.GetBestWorld();
        if (ShouldReport($"SessionLog - bestChapter: {world} - sessionTime: {sessionTime} - gameMode: {gameMode}"))
            new FSessionLog(gameMode, sessionTime, world).Send();
    }

    public static void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        int world = UserData.GetBestWorld();
        if (
            ShouldReport(
                $"ResourceLog - max level: {world} - flowType: {flowType} - itemType: {itemType} - itemId: {itemId} - currency:{currency} - amount: {amount}"
            )
        )
            new FResourceLog(flowType, itemType, currency, itemId, amount, world).Send();
    }

    public static void PropertyLog(string name, string value, int priority)
    {
        if (ShouldReport($"PropertyLog - name: {name} - value: {value} - priority: {priority}"))
            new FPropertyLog(name, value, priority).Send();
    }

    /// <summary>Reports the play that has just reached its result. The publisher sees a mode's nth play as its level n.</summary>
    public static void ReportPlay(string placement, int playCount)
    {
        // One duration serves both reports. The placement stands as game mode in the first and as
        // difficulty in the second, and a fifth play is reported as level 5, passed, with wave 0.
        var duration = TimeSpan.FromSeconds(InGameManager.PlaySeconds);
        SessionLog(duration, placement);
        LevelLog(playCount, duration, wave: 0, placement, LevelStatus.Pass);
    }

    /// <summary>Writes the debug line, which testers get too.</summary>
    private static bool ShouldReport(FormattableString line)
    {
        // The line arrives as a FormattableString, so its text is only put together when logging
        // is on, and numbers look the same in every culture.
        if (Constants.SHOW_LOG)
            SimpleLog.Log("ZephroSDK: " + FormattableString.Invariant(line));
        return !GameUtils.IsTester();
    }
}
