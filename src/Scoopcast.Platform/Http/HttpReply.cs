using System.Text;

namespace Scoopcast.Platform;

/// <summary>An answer from a server, whatever its status: whole, but of a failure only the start.</summary>
/// <param name="ContentLength">As announced, which is all there is of the body after a HEAD request.</param>
public sealed record HttpReply(int Status, byte[] Body, long? ContentLength)
{
    /// <summary>From this status on, an answer is a failure.</summary>
    public const int FirstFailure = 400;

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>What a log line or an exception may say of the body.</summary>
    public string Quote => OutsideText.Quote(Body, ContentLength);

    public override string ToString() => $"{Status}, {Body.Length} bytes";
}
