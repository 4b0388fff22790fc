namespace Scoopcast.Game;

/// <summary>An end-of-live popup of any mode.</summary>
public interface IEndLivePopup : IElement
{
    bool CanClaim { get; }

    /// <summary>What the claim of this opening granted; null until then.</summary>
    BaseRewardResponse? response { get; }
}
