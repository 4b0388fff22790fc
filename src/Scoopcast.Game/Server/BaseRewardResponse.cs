namespace Scoopcast.Game;

/// <summary>The answer to a purchase or a claim.</summary>
public sealed class BaseRewardResponse : BaseResponse
{
    /// <summary>What was granted; absent on a refusal.</summary>
    public BaseRewardData? data;
}
