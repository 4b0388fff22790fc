namespace Scoopcast.Game;

/// <summary>Shows its node only if test mode is on when the node enters the scene.</summary>
public sealed class UITest : Component
{
    protected override void OnCreated() => Node.Active = Constants.TEST_MODE;
}
