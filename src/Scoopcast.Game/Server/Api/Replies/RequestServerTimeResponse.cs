namespace Scoopcast.Game;

/// <summary>The time by the server's clock.</summary>
public sealed class RequestServerTimeResponse : BaseResponse
{
    public ServerTime data = new();

    public sealed class ServerTime
    {
        public string? timestamp;
    }
}
