namespace Zephro;

/// <summary>An analytics message.</summary>
public interface IDataLog
{
    /// <summary>In milliseconds since the Unix epoch.</summary>
    long CreatedTime { get; }

    string Event { get; }

    /// <summary>The keys and values, in the order in which they are sent.</summary>
    Dictionary<string, object?> ToDictionary();
}
