namespace Zephro;

/// <summary>A failure of the SDK's own.</summary>
public class FSdkException(string message) : Exception(message);
