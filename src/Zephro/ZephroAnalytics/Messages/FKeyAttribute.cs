namespace Zephro;

/// <summary>Says how a field of a message enters its map. A key ending in "$" is a sort key, in "$$" a distribution key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FKeyAttribute : Attribute
{
    /// <summary>The key; by default the field's name.</summary>
    public string? Name { get; set; }

    public bool Ignore { get; set; }

    public bool RemoveIfNull { get; set; }
}

/// <summary>Marks a sort key, for the reader only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FSortKeyAttribute : Attribute;

/// <summary>Marks a distribution key, for the reader only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FDistKeyAttribute : Attribute;

/// <summary>Marks a key of both kinds, for the reader only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FAllKeyAttribute : Attribute;
