/*
 * Ties the part-time job feature to its popup; HomeFeatureButton does the rest.
 */
namespace Scoopcast.Game;

/// <summary>Opens the part-time job.</summary>
public sealed class ButtonPartTimeJob() : HomeFeatureButton(GameFeature.PartTimeJob)
{
    protected override void Open() => PopupPartTimeJob.getInstance().Show();
}
