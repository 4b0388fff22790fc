/*
 * Ties the supermarket feature to its popup; HomeFeatureButton does the rest.
 */
namespace Scoopcast.Game;

/// <summary>Opens the supermarket.</summary>
public sealed class ButtonSupermarket() : HomeFeatureButton(GameFeature.Supermarket)
{
    protected override void Open() => PopupSupermarket.getInstance().Show();
}
