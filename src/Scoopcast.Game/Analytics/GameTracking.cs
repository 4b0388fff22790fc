/*
 * Keeps its counters in the data of a DBGameData, either passed in or fetched through DBHelper.
 * TrackGameEnd runs CountGameEnd and then reports the session and outcome to MyZephroSDK; a screen
 * that does its own reporting calls CountGameEnd alone, and calling both for one play would count
 * it twice. Wins, losses and ads are saved here as they are counted, while TrackGamePlayCount and
 * TrackSession leave the save to the caller, without which their counts can be lost.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>
/// Turns moments of play into analytics, and keeps the player's counts of sessions, games and ads. The counts grow
/// whether or not the events are allowed through.
/// </summary>
public static partial class GameTracking
{
    /// <summary>The game has no numbered levels, so every result is reported against this one.</summary>
    private const string ReportedLevel = "0";

    public static void TrackGameStart(DBGameData? gameData, Dictionary<string, string>? trackingData)
    {
        // Both the game data and the map are needed; with either missing, the start goes
        // unreported.
        if (gameData is null || trackingData is null)
            return;
        SimpleLog.Log("Track match start", string.Join(' ', trackingData));
        QLGameLog.FirebaseLogEvent(FirebaseEvent.MATCH_START, trackingData);
    }

    /// <summary>Counts the end of a play, and reports it to the publisher as well.</summary>
    public static void TrackGameEnd(
        float timePlayInSeconds,
        MatchStatusType endType,
        DBGameData? gameData,
        Dictionary<string, string>? trackingData
    )
    {
        if (gameData is null || trackingData is null)
            return;
        // Must come before the outcome is chosen, because it raises the counts read below. A first
        // loss makes game_lose_count 1 and gives Fail; the second makes it 2 and gives ReplayFail.
        // Wins work the same way.
        CountGameEnd(endType, gameData, trackingData);

        var duration = TimeSpan.FromSeconds(timePlayInSeconds);
        MyZephroSDK.SessionLog(duration, GameDataManager.getInstance().m_GameMode.ToString());
        LevelStatus? outcome = endType switch
        {
            MatchStatusType.Quit => LevelStatus.Skip,
            MatchStatusType.Lose => gameData.data.game_lose_count > 1 ? LevelStatus.ReplayFail : LevelStatus.Fail,
            MatchStatusType.Win => gameData.data.game_win_count > 1 ? LevelStatus.ReplayPass : LevelStatus.Pass,
            _ => null,
        };
        // An end type other than quit, lose or win has no outcome: its session is logged but no
        // level result.
        if (outcome is { } status)
            MyZephroSDK.LevelLog(level: 1, duration, wave: 1, "Normal", status);
    }

    /// <summary>Counts the end of a play whose result screen reports to the publisher itself.</summary>
    public static void CountGameEnd(
        MatchStatusType endType,
        DBGameData? gameData,
        Dictionary<string, string>? trackingData
    )
    {
        if (gameData is null || trackingData is null)
            return;
        SimpleLog.Log("Track match end", string.Join(' ', trackingData));
        QLGameLog.LogEvent(FirebaseEvent.MATCH_END, trackingData);

        // A quit matches no case: the match_end event above is logged, but no counter changes and
        // nothing is saved.
        switch (endType)
        {
            case MatchStatusType.Lose:
                MyZephroFirebaseTracking.TrackEvent_LevelFail(ReportedLevel);
                gameData.data.game_lose_count++;
                DBHelper.SaveGameData(gameData, true);
                break;
            case MatchStatusType.Win:
                MyZephroFirebaseTracking.TrackEvent_LevelComplete(ReportedLevel);
                gameData.data.game_win_count++;
                DBHelper.SaveGameData(gameData, true);
                break;
        }
    }

    /// <summary>Counts a game started. The caller saves.</summary>
    public static void TrackGamePlayCount(DBGameData gameData)
    {
        var data = gameData.data;
        // Raised first so the property includes this game: the fifth start after 2 wins and 1 loss
        // is sent as "5 | 2 | 1".
        data.game_start_count++;
        string counts = $"{data.game_start_count} | {data.game_win_count} | {data.game_lose_count}";
        QLGameLog.SetFirebaseUserProperty(UserProperty.GAME_START_COUNT, counts);
        SimpleLog.Log("Track game play count", counts);
    }

    /// <summary>Counts a launch. The caller saves.</summary>
    public static void TrackSession(DBGameData gameData) =>
        QLGameLog.Set(UserProperty.SESSION_COUNT, ++gameData.data.session_count);

    public static void TrackRewardAds(string location)
    {
        if (DBHelper.GetGameData() is not { data: var data } gameData)
            return;
        data.ad_watched++;
        data.ad_watched_for_show_remove_ad++;
        // Runs after the count is raised and before SaveGameData, so anything it records in
        // gameData is part of that save.
        LimitedOfferUtils.RecordTrigger(
            gameData,
            LimitedOfferUtils.TriggerType.AdsWatch,
            data.ad_watched_for_show_remove_ad
        );
        // An ad in the first three days counts only in D3, not in D7 as well, so the total for the
        // first week is the sum of the two. Later ads raise neither.
        if (data.IsInFirstThreeDays())
            data.count_ad_video_D3++;
        else if (data.IsInFirstWeek())
            data.count_ad_video_D7++;
        DBHelper.SaveGameData(gameData, true);
        SimpleLog.Log($"Count ad watched: {data.ad_watched} - From: {location}");

        QLGameLog.Set(UserProperty.AD_WATCHED, data.ad_watched);
        QLAdUtils.LogWatchRewardTime();
        UserSegmentManager.CheckMyUserSegment();
    }

    /// <summary>
    /// Unlike a rewarded ad, an interstitial records no limited-offer trigger and starts no segment
    /// check here.
    /// </summary>
    public static void TrackInterAds(string location)
    {
        if (DBHelper.GetGameData() is not { data: var data } gameData)
            return;
        data.inter_watched++;
        data.inter_watched_to_show_inter++;
        if (data.IsInFirstThreeDays())
            data.count_ad_inter_D3++;
        else if (data.IsInFirstWeek())
            data.count_ad_inter_D7++;
        DBHelper.SaveGameData(gameData, true);
        SimpleLog.Log($"Count inter watched: {data.inter_watched} - From: {location}");

        QLAdUtils.LogWatchRewardTime();
        QLGameLog.Set(UserProperty.INTER_WATCHED, data.inter_watched);
    }
}
