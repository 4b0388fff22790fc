namespace Zephro;

/// <summary>The player opened the game on a new day.</summary>
public sealed class FRetentionLog : BaseZephroLog
{
    public string? localDate;

    public FRetentionLog() { }

    public FRetentionLog(DateTime localDate) => this.localDate = FTime.DateToString(localDate);

    public override string Event => "f_sdk_retention_data";
}
