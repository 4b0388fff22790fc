namespace Scoopcast.Game;

/// <summary>Makes a cup of the player's own choosing, for a versus match.</summary>
public sealed class MakeIceCreamController_PK(PopupPK m_ParentPopup) : BaseMakeIceCreamController(LiveLocation.PK)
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

    // The result screen ends by starting the match, so the mode must still be open then.
    public override Task ShowDoneScreen(IceCreamCreationModel model, Vector2 position, bool result)
    {
        m_ParentPopup.SetCanClickExit(false);
        return base.ShowDoneScreen(model, position, result);
    }

    protected override void TrackStart() => GameTracking.Track_PK(MakingStepOfMatch, 0, Tracking_PKStep.MakeIceCream);

    protected override void GoLive() => m_ParentPopup.ToLivePanel();
}
