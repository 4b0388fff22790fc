/*
 * Takes a request for a rewarded video from the click to one true or false. ShowRewardedVideo
 * wraps the call in a RewardedRequest and settles it at once when a waiver or token covers it, or
 * when memory is low. Otherwise DoShowRewardVideo tries to show a video and, if none starts while
 * there is internet, hands the same request to the RetryAd2 routine. Both go through TryShowVideo,
 * whose callback ends in OnVideoEnded. The request is the shared state: its IsAnswered flag makes
 * the first answer final.
 */
namespace Scoopcast.Game;

// Rewarded videos.
public sealed partial class QLAdUtils
{
    private const int DefaultRewardedRetries = 2;
    private const float RewardedReloadDelay = 2;

    /// <summary>Answers true when the reward is earned: by watching, with a skip-ads token, or under the waiver.</summary>
    public static void ShowRewardedVideo(
        string placement,
        Action<bool>? callback,
        Dictionary<string, object>? customLogData = null
    ) => ShowRewardedVideo(placement, true, callback, customLogData);

    public static void ShowRewardedVideo(
        string placement,
        bool use_skip_ads_token,
        Action<bool>? callback,
        Dictionary<string, object>? customLogData = null
    )
    {
        // WithMediation writes into the dictionary it is given, so a caller's customLogData gains
        // the mediation entry and those added later; a map reused for another request carries them
        // along.
        var request = new RewardedRequest(placement, WithMediation(customLogData), callback);
        bool waived = CheckRemoveAds_RewardedVideo();
        request.LogData[RemoveAdsKey] = waived;

        if (waived || (use_skip_ads_token && CheckCanUseSkipAdsToken()))
        {
            if (DBHelper.GetGameData() is { } gameData)
            {
                // The waiver comes first, so a player who has it keeps the token.
                if (!waived)
                    ConsumeSkipAdsToken(gameData, placement);
                DBHelper.SaveGameData(gameData, true);
            }
            Announce(NotificationKey.OnRewardedVideoStateChange);
            request.Answer(true);
        }
        else if (ApplicationManager.CheckIsLowMem())
            request.Answer(false);
        else
            DoShowRewardVideo(request);
    }

    public static Task<bool> ShowRewardedVideoAsync(
        string placement,
        Dictionary<string, object>? customLogData = null
    ) => ShowRewardedVideoAsync(placement, true, customLogData);

    public static Task<bool> ShowRewardedVideoAsync(
        string placement,
        bool use_skip_ads_token,
        Dictionary<string, object>? customLogData = null
    )
    {
        var result = new TaskCompletionSource<bool>();
        // SetResult throws when called twice; the guard in RewardedRequest.Answer keeps a second
        // answer from reaching it.
        ShowRewardedVideo(placement, use_skip_ads_token, result.SetResult, customLogData);
        return result.Task;
    }

    private static void DoShowRewardVideo(RewardedRequest request)
    {
        PopupLoading.Show(LoadingText);
        request.Log(QLGameLogCode.ad_button_click);
        MyAppsFlyer.TrackAdRewardNeedShow(request.Placement);
        LogIntersCloseTime();

        // If the callback runs before the call returns false, the request is already settled.
        // Without the IsAnswered test it would go on to retry, and could play a video after the
        // caller had its answer.
        if (TryShowVideo(request, isRetry: false) || request.IsAnswered)
            return;
        if (MyUtils.CheckInternet())
        {
            getInstance().StartRoutine(RetryAd2(request));
            return;
        }
        Toast.getInstance().ShowNoInternet("require_internet");
        request.Answer(false);
    }

    private static IEnumerator<Wait> RetryAd2(RewardedRequest request)
    {
        // With 2 retries and a delay of 2 seconds, the tries come about 2 and 4 seconds after the
        // failed first one, and the failure is answered straight after the last. A count of 0
        // skips the loop and fails at once.
        int retries = MyFirebase.GetRemoteConfigInt(MyFirebase.RETRY_AD_TIME, DefaultRewardedRetries);
        int delay = RetryDelay;
        for (int retry = 1; retry <= retries; retry++)
        {
            QLGameLog.LogAdRetry(retry);
            yield return Wait.RealSeconds(delay);

            // Memory has run low since the request began: no video will show, and none was skipped.
            if (ApplicationManager.CheckIsLowMem())
            {
                request.Answer(false);
                yield break;
            }
            if (TryShowVideo(request, isRetry: true))
            {
                // The answer comes only when the video ends, so the loading popup is taken down
                // here rather than left to Answer.
                PopupLoading.Hide();
                yield break;
            }
        }
        QLGameLog.LogAdEvent(QLGameLogCode.ad_fail, request.Placement, WithInternet(request.LogData));
        request.Answer(false);
        Toast.getInstance().ShowNoAdAvailable("ad_not_ready");
    }

    private static bool TryShowVideo(RewardedRequest request, bool isRetry) =>
        AdMediationMgr.ShowRewardedVideo(
            request.Placement,
            rewarded => OnVideoEnded(request, rewarded, isRetry),
            request.LogData
        );

    private static void OnVideoEnded(RewardedRequest request, bool rewarded, bool isRetry)
    {
        LogIntersCloseTime();
        if (!rewarded)
        {
            request.Log(QLGameLogCode.ad_skip);
            request.Answer(false);
            return;
        }

        // A reward earned on a retry reaches neither the counters nor attribution.
        if (isRetry)
            Pacing.ResetTimeAction();
        else
            GameTracking.TrackRewardAds(request.Placement);
        request.Log(QLGameLogCode.ad_got_reward);
        request.Answer(true);
        if (!isRetry)
            MyAppsFlyer.TrackAdRewardShowSuccess(request.Placement);
        Announce(NotificationKey.OnRewardedVideoStateChange);
        CallFuncDelay.CallFunc(RewardedReloadDelay, true, () => AdMediationMgr.CheckReloadRewardVideo(true));
    }

    /// <summary>One request for a rewarded video, from the click to its single answer.</summary>
    private sealed record RewardedRequest(string Placement, Dictionary<string, object> LogData, Action<bool>? Callback)
    {
        public bool IsAnswered { get; private set; }

        public void Log(string eventName) => QLGameLog.LogAdEvent(eventName, Placement, LogData);

        public void Answer(bool rewarded)
        {
            if (IsAnswered)
                return;
            // Set before the callback runs, so that an Answer made from inside it returns at the
            // guard above. A null callback still closes the request and hides the popup.
            IsAnswered = true;
            PopupLoading.Hide();
            Callback?.Invoke(rewarded);
        }
    }
}
