namespace Scoopcast.Game;

/// <summary>A grant as the reveal popups get it, with the choices that they offer afterwards.</summary>
public sealed class ChestResultData : BaseRewardData
{
    public bool disableGoToChest;
    public bool showBtnChange;
}
