namespace Zephro;

/// <summary>Time was spent in a mode. Making the message adds it to the mode's total.</summary>
public sealed class FSessionLog : BaseZephroLog
{
    [FKey(Name = "gameMode$")]
    public string? gameMode;

    /// <summary>In seconds, as is the total.</summary>
    public int sessionTime;

    public long modeTotalTime;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    public FSessionLog() { }

    public FSessionLog(string gameMode, TimeSpan sessionTime, int? currentLevel = null)
    {
        (this.gameMode, this.sessionTime, this.currentLevel) = (gameMode, (int)sessionTime.TotalSeconds, currentLevel);
        modeTotalTime = FDataPool.Instance.Compute<long>(TotalKey(gameMode), (_, total) => total + this.sessionTime);
    }

    public override string Event => "f_sdk_session_data";

    internal static string TotalKey(string gameMode) => "Session_Total_" + gameMode;
}
