namespace Scoopcast.Game;

/// <summary>The envelope of every answer, from the server or from the local economy in its place.</summary>
public partial class BaseResponse
{
    /// <summary>1 when the operation succeeded.</summary>
    public int success;

    /// <summary>One of <see cref="ErrorCode"/> when it did not.</summary>
    public int error_code;
    public string? requestPath;
    public float requestTime;

    // What the player still lacks for the operation.
    public int gold_need;
    public int ruby_need;
    public RewardType resourceType;
    public int resourceNeed;
}
