namespace Scoopcast.Game;

/// <summary>Tells an editing tool to show a field only while another property has a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    public string _propertyToCheck { get; } = propertyToCheck;
    public object? _compareValue { get; } = compareValue;
}
