using System.Text;

namespace Scoopcast.Platform;

/// <summary>A whole answer from a server, whatever its status.</summary>
/// <param name="ContentLength">As announced, which is all there is of the body after a HEAD request.</param>
public sealed record HttpReply(int Status, byte[] Body, long? ContentLength)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public override string ToString() => $"{Status}, {Body.Length} bytes";
}
