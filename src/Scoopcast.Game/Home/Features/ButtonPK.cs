namespace Scoopcast.Game;

/// <summary>Opens the versus mode.</summary>
public sealed class ButtonPK() : HomeFeatureButton(GameFeature.PK)
{
    protected override void Open() => PopupPK.getInstance().Show();
}
