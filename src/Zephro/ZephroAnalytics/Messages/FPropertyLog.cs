/*
 * Reports a property's name and value with a priority, and touches no stored state beyond what the
 * base class does.
 */
namespace Zephro;

/// <summary>A named property of the player has a value.</summary>
public sealed class FPropertyLog : BaseZephroLog
{
    [FKey(Name = "pName$")]
    public string? pName;

    [FKey(Name = "pValue$")]
    public string? pValue;

    public int priority;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    public FPropertyLog() { }

    public FPropertyLog(string pName, string pValue, int priority, int? currentLevel = null)
    {
        (this.pName, this.pValue, this.currentLevel) = (pName, pValue, currentLevel);
        // A negative priority becomes 0: -2 is sent as 0, and 3 stays 3.
        this.priority = CheckNumberNonNegative(priority);
    }

    public override string Event => "f_sdk_property_data";
}
