namespace Scoopcast.Game;

/// <summary>Whether the game is in view. Only a minimised window is in the background.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>Holds the pacing settings and clocks of ads, and asks for one after a long idle or an absence.</summary>
public sealed class MyAdManager : SingletonObject<MyAdManager>
{
    private const float ResumeCheckDelay = 0.25f;

    private float sinceIdleCheck;

    public int m_Config_InterDelayAfterInter_Seconds { get; } =
        MyFirebase.GetRemoteConfigInt("inter_delay_after_inter_seconds", 60);
    public int m_Config_InterDelayAfterReward_Seconds { get; } =
        MyFirebase.GetRemoteConfigInt("inter_delay_after_reward_seconds", 30);
    public float m_Config_InterDelayStart_Minutes { get; } =
        MyFirebase.GetRemoteConfigFloat("inter_delay_start_minutes", 0);
    public int m_Config_AppResumeDelayAfterInter_Seconds { get; } =
        MyFirebase.GetRemoteConfigInt("time_show_ad_resume_after_inter_seconds", 30);
    public int m_Config_AppResumeDelayAfterPause_Seconds { get; } =
        MyFirebase.GetRemoteConfigInt("time_show_ad_resume_after_pause_seconds", 5);
    public int m_DeltaTimeCheckAdByUserAction_Seconds { get; } =
        MyFirebase.GetRemoteConfigInt("delta_time_check_ad_by_user_action_seconds", 60);
    public int m_DeltaTimeStepCheck_Seconds { get; } =
        Math.Max(1, MyFirebase.GetRemoteConfigInt("delta_time_step_check_ad_by_user_action_seconds", 1));

    // Seconds since the Unix epoch; 0 until first stamped.
    public double m_LastTimeShowInter { get; set; }
    public double m_LastTimeShowReward { get; set; }
    public double m_lastTimePauseGame { get; set; }

    /// <summary>How long the player has been idle, in seconds.</summary>
    public float m_TimeCheckAdByUserAction { get; private set; }

    public AppState m_CurrentAppState { get; private set; } = AppState.Foreground;

    public static MyAdManager getInstance() => getInstance(nameof(MyAdManager));

    /// <summary>Whether the popup of that name should carry the medium rectangle.</summary>
    public static bool shouldShowMRECT(string popupName, bool defaultValue = true) =>
        MyFirebase.GetRemoteConfigBool("show_mrec_banner_" + popupName, defaultValue);

    public void InitAds() => AdMediationMgr.InitAds();

    public void ResetTimeAction() => m_TimeCheckAdByUserAction = 0;

    protected override void OnPause(bool paused)
    {
        m_CurrentAppState = paused ? AppState.Background : AppState.Foreground;
        Log.Info("App State changed to : " + m_CurrentAppState);
        if (paused)
            QLAdUtils.LogPauseTime();
        else
            CallFuncDelay.CallFunc(ResumeCheckDelay, true, QLAdUtils.CheckApplicationResume);
    }

    protected override void Update()
    {
        if (m_CurrentAppState == AppState.Foreground)
            CheckUserAction(Time.RealDelta);
    }

    // Any input restarts the timer and a held pointer keeps it at rest, so a break never cuts into a gesture.
    private void CheckUserAction(float seconds)
    {
        if (Input.Any || MyMaxSDKManager.getInstance().IsShowingFullScreen)
        {
            ResetTimeAction();
            return;
        }
        m_TimeCheckAdByUserAction += seconds;
        sinceIdleCheck += seconds;
        if (sinceIdleCheck < m_DeltaTimeStepCheck_Seconds)
            return;
        sinceIdleCheck = 0;
        CheckAdAfterUserAction();
    }

    private void CheckAdAfterUserAction()
    {
        if (m_TimeCheckAdByUserAction <= m_DeltaTimeCheckAdByUserAction_Seconds)
            return;
        ResetTimeAction();
        QLAdUtils.ShowAdBreak("UserActionAgain");
    }
}
