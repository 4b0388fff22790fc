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

    private static State S => App.State<State>();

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

    private sealed class State
    {
        public bool IsPlaying;
        public bool PlayDone;
        public float PlayStart;
        public float LiveStart;
        public bool HaveNewRecipe;
    }
}
