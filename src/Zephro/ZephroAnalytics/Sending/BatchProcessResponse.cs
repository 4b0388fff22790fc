namespace Zephro;

/// <summary>The server's reply to a batch.</summary>
public sealed class BatchProcessResponse
{
    public int successCount;
    public int failCount;
    public List<MessageProcessErrorInfo?>? errors = [];
}

/// <summary>A message that the server rejected, and why.</summary>
public sealed record MessageProcessErrorInfo(string? exception, string? data);
