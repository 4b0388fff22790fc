namespace Scoopcast.Game;

/// <summary>The server's version of each configuration table.</summary>
public sealed class RequestVersionResponse : BaseResponse
{
    public List<DBConfigVersion>? data;
}
