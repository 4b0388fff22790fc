namespace Scoopcast.Game;

/// <summary>The name that the server would accept.</summary>
public sealed class CheckNameResponse : BaseResponse
{
    public CheckNameData? data;

    public sealed class CheckNameData
    {
        public string? name;
    }
}
