/*
 * Wraps one PJGameController in a full-screen popup and switches the game into and out of the job.
 * Show sets the mode, clears the last session and changes the music and header. Hide may first ask
 * about the supermarket, but both answers end in OnFinishHide, which does the real closing.
 */
namespace Scoopcast.Game;

/// <summary>The part-time job, over the whole view. Each opening is a fresh session, and each closing leads home.</summary>
[Template(TemplatePath)]
public sealed class PopupPartTimeJob : SingletonPopup<PopupPartTimeJob>
{
    private const string TemplatePath = PJAssets.Prefabs + nameof(PopupPartTimeJob);

    public PopupPartTimeJob() => this.AsPopup(PopupOrder.FullScreen).With(new Curtain()).Add(gameController);

    /// <summary>
    /// Lives as long as the popup and is reused, so Show has to clear it for each session.
    /// </summary>
    public PJGameController gameController { get; } = new();

    public static PopupPartTimeJob getInstance() => getInstance(TemplatePath, nameof(PopupPartTimeJob));

    public override void Show()
    {
        base.Show();
        GameDataManager.getInstance().m_GameMode = GameMode.PartTimeJob;
        InGameManager.BeginPlay();
        UIHeader.getInstance().ShowBtnSettings(false);
        gameController.ShowUnlockNewProduct = false;
        gameController.ClearGame();
        SoundConfig.getInstance().PlayMusicPartTimeJob();
        UIHeader.getInstance().Hide();
    }

    /// <summary>After a claim that saved a new recipe, first offers the way to the supermarket.</summary>
    public override void Hide()
    {
        // Needs both a new recipe and an unlocked supermarket. The job stays open behind the
        // question until one of the two callbacks runs.
        if (gameController.ShowUnlockNewProduct && GameFeaturesUtils.IsUnlockedFeature(GameFeature.Supermarket))
            PopupUnlockPartTimeProduct.getInstance().Show(GoToFridge, OnFinishHide);
        else
            OnFinishHide();
    }

    /// <summary>Closes for good. Coming home brings the home music back.</summary>
    public void OnFinishHide()
    {
        // Calls the base directly, because this class's own Hide would ask the question again.
        base.Hide();
        gameController.ShowUnlockNewProduct = false;
        GameScene.LeaveModeForHome();
        UIHeader.getInstance().Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The controller's close action is Hide and not OnFinishHide, so leaving from inside the
        // job can still raise the question.
        gameController.SetOnClickClose(Hide).Initialize();
    }

    protected override void OnEnabled() => GameScene.instance?.HideUIHome();

    protected override void OnDisabled() => GameScene.instance?.ShowUIHome();

    private static void WalkToFridge()
    {
        var market = PopupSupermarket.getInstance();
        // Set before the door opens, so the callback is in place when the opening ends. It clears
        // itself, so later openings do not scroll to the fridge again.
        market.onFinishOpenDoor = () =>
        {
            market.m_SupermarketMainPanel.m_IceCreamFridge.SetupTodayShopItems();
            market.m_SupermarketMainPanel.ScrollToShelf(SupermarketShelfType.IceCreamFridge);
            market.onFinishOpenDoor = null;
        };
        market.OnClickOpenDoor();
    }

    private void GoToFridge()
    {
        // The job is closed and home restored before the move to the supermarket begins.
        OnFinishHide();
        GameFeaturesUtils.GoToFeature(GameFeature.Supermarket, WalkToFridge);
    }
}
