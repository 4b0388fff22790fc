namespace Zephro;

/// <summary>Any other event, with parameters of its own.</summary>
public sealed class FEventLog : BaseZephroLog
{
    [FKey(Name = "eventName$")]
    public string? eventName;

    /// <summary>The parameters as JSON text; null when there are none.</summary>
    public string? paramsStr;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    public FEventLog() { }

    public FEventLog(string eventName, Dictionary<string, object?>? param, int? currentLevel = null)
    {
        (this.eventName, this.currentLevel) = (eventName, currentLevel);
        paramsStr = param is { Count: > 0 } ? JsonUtil.ToJson(param) : null;
    }

    public override string Event => "f_sdk_event_data";
}
