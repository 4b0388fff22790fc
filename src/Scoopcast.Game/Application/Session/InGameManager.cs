namespace Scoopcast.Game;

/// <summary>The flags that every mode sets when a play starts and ends, and the vibration that honours the setting.</summary>
public static class InGameManager
{
    public static ref bool IS_PLAYING => ref S.IsPlaying;

    /// <summary>The current play has reached its result.</summary>
    public static ref bool PLAY_DONE => ref S.PlayDone;

    /// <summary>The game time at which the current play began.</summary>
    public static ref float TIME_START_PLAY => ref S.PlayStart;

    /// <summary>The game time at which the current play went live.</summary>
    public static ref float TIME_START_LIVE => ref S.LiveStart;

    /// <summary>The part-time job has unlocked a product since this was last cleared.</summary>
    public static ref bool HAVE_NEW_RECIPE => ref S.HaveNewRecipe;

    /// <summary>The game time since the current play began.</summary>
    public static float PlaySeconds => Time.Now - TIME_START_PLAY;

    private static Dictionary<string, string> ModeData => new() { ["mode"] = ModeName };

    private static string ModeName => GameDataManager.getInstance().m_GameMode.ToString();

    private static State S => App.State<State>();

    /// <summary>A play of the current game mode starts: raises the flags and counts the game.</summary>
    public static void BeginPlay()
    {
        (IS_PLAYING, PLAY_DONE, TIME_START_PLAY) = (true, false, Time.Now);
        if (DBHelper.GetGameData() is not { } gameData)
            return;
        GameTracking.TrackGameStart(gameData, ModeData);
        GameTracking.TrackGamePlayCount(gameData);
        DBHelper.SaveGameData(gameData, true);
    }

    /// <summary>The play has reached its result: lowers the flags, reports its time and counts the outcome.</summary>
    public static void FinishPlay(bool won = true)
    {
        (IS_PLAYING, PLAY_DONE) = (false, true);
        TrackPlayTime();
        GameTracking.CountGameEnd(won ? MatchStatusType.Win : MatchStatusType.Lose, DBHelper.GetGameData(), ModeData);
    }

    /// <summary>The mode closes. A play that has not reached its result is reported as given up.</summary>
    public static void LeavePlay()
    {
        if (IS_PLAYING)
        {
            TrackPlayTime();
            GameTracking.TrackGameEnd(PlaySeconds, MatchStatusType.Quit, DBHelper.GetGameData(), ModeData);
        }
        IS_PLAYING = false;
    }

    public static void VibrateDevice()
    {
        if (GameSetting.getInstance().VIBRATION)
            IDevice.Current.Vibrate(brief: false);
    }

    public static void VibrateDevice_Pop()
    {
        if (GameSetting.getInstance().VIBRATION)
            IDevice.Current.Vibrate(brief: true);
    }

    private static void TrackPlayTime() => GameTracking.Track_PlayTime(ModeName, PLAY_DONE, (int)PlaySeconds);

    private sealed class State
    {
        public bool IsPlaying;
        public bool PlayDone;
        public float PlayStart;
        public float LiveStart;
        public bool HaveNewRecipe;
    }
}
