namespace Scoopcast.Game;

/// <summary>Makes a cup of the player's own choosing, for a versus match.</summary>
/// <param name="toLivePanel">Starts the match, once the result screen has closed.</param>
public sealed class MakeIceCreamController_PK(Action toLivePanel) : BaseMakeIceCreamController(LiveLocation.PK)
{
    private const int MakingStepOfMatch = 2;

    /// <summary>A shortcut for testers: goes on with a random cup and a perfect topping.</summary>
    public void TestDone()
    {
        var model = GameDataManager.getInstance().m_MyIceCreamData = Items.GetRandomIceCreamModel();
        toppingResult = ToppingState.Enough;
        GameDataManager.PERFECT_TOPPING = true;
        ShowDoneScreen(model, Vector2.Zero, result: true).Forget();
    }

    protected override void TrackStart() => GameTracking.Track_PK(MakingStepOfMatch, 0, Tracking_PKStep.MakeIceCream);

    protected override void GoLive() => toLivePanel();
}
