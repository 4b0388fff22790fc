namespace Zephro;

/// <summary>How a level went, by the numbers that the publisher knows.</summary>
public enum LevelStatus
{
    Fail,
    Pass,
    ReplayPass,
    ReplayFail,
    Skip,
    Start,
}

/// <summary>A level began or ended. Sending it counts the attempt, and makes it a replay if the level was passed before.</summary>
public sealed class FLevelLog : BaseZephroLog
{
    [FKey(Name = "currentLevel$")]
    public int currentLevel;

    [FKey(Name = "difficulty$")]
    public string? difficulty;

    [FKey(Name = "status$")]
    public LevelStatus status;

    /// <summary>In seconds.</summary>
    public int duration;

    public int failCount;
    public int playCount;

    [FKey(RemoveIfNull = true)]
    public int? wave;

    public FLevelLog() { }

    public FLevelLog(int currentLevel, string difficulty, LevelStatus status, TimeSpan duration, int? wave = null)
    {
        this.currentLevel = CheckNumberNonNegative(currentLevel);
        (this.difficulty, this.status, this.duration, this.wave) = (
            difficulty,
            status,
            (int)duration.TotalSeconds,
            wave
        );
    }

    public override string Event => "f_sdk_level_data";

    private string LevelId => FormattableString.Invariant($"{currentLevel}_Difficulty_{difficulty}");

    public override void Send()
    {
        FDataPool.Instance.Compute<long?>("HasPassedLevel_" + LevelId, (_, passedAt) => CorrectStatus(passedAt));
        level = FPlayerInfoRepo.MaxPassedLevel;
        failCount = Count("Fail_Count_Level_", status is LevelStatus.Fail or LevelStatus.ReplayFail);
        playCount = Count("Play_Count_Level_", status == LevelStatus.Start);
        base.Send();
    }

    /// <returns>The time of the level's first pass, which may be this one.</returns>
    private long? CorrectStatus(long? passedAt)
    {
        if (passedAt is not null)
        {
            status = status switch
            {
                LevelStatus.Fail => LevelStatus.ReplayFail,
                LevelStatus.Pass => LevelStatus.ReplayPass,
                _ => status,
            };
            return passedAt;
        }
        if (status != LevelStatus.Pass)
            return null;
        FPlayerInfoRepo.MaxPassedLevel = currentLevel;
        return FTime.CurrentTimeSec();
    }

    private int Count(string counter, bool oneMore) =>
        FDataPool.Instance.Compute<int>(counter + LevelId, (_, count) => oneMore ? count + 1 : count);
}
