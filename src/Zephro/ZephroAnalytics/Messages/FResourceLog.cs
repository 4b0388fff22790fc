/*
 * Reports a change in a resource as a direction and an amount without a sign. The constructor only
 * fills the fields; nothing here keeps a balance.
 */
namespace Zephro;

/// <summary>Whether the player gains a resource or spends it.</summary>
public enum FlowType
{
    /// <summary>
    /// The direction lies here and not in the amount: spending 50 is Sink with 50, while -50 would
    /// be sent as 0.
    /// </summary>
    Source,
    Sink,
}

/// <summary>The player gained or spent a resource.</summary>
public sealed class FResourceLog : BaseZephroLog
{
    [FKey(Name = "flowType$")]
    public FlowType flowType;

    [FKey(Name = "itemType$")]
    public string? itemType;

    [FKey(Name = "currency$")]
    public string? currency;

    public string? itemId;
    public long amount;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    public FResourceLog() { }

    public FResourceLog(
        FlowType flowType,
        string itemType,
        string currency,
        string itemId,
        long amount,
        int? currentLevel = null
    )
    {
        (this.flowType, this.itemType, this.currency, this.itemId) = (flowType, itemType, currency, itemId);
        (this.amount, this.currentLevel) = (CheckNumberNonNegative(amount), currentLevel);
    }

    public override string Event => "f_sdk_resource_data";
}
