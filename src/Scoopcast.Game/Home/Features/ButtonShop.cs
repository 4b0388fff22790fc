namespace Scoopcast.Game;

/// <summary>Opens the shop.</summary>
public sealed class ButtonShop() : HomeFeatureButton(GameFeature.Shop)
{
    protected override void Open() { }
}
