/*
 * Tests the popup base classes together with the registry that keeps count, order and visibility
 * of open popups. The constructor registers templates for two small popups, and getInstance builds
 * them from those by name when they are first asked for. Low uses the default order and hides when
 * closed, while High lies in the Noti range and is removed. The tests show and hide them, then
 * compare the registry's numbers with the state of the nodes.
 */
namespace Scoopcast.Game.Tests;

public sealed class PopupFrameworkTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public PopupFrameworkTests()
    {
        Templates.Register(nameof(Low), () => new Low());
        Templates.Register(nameof(High), () => new High());
    }

    private static PopupManager Registry => PopupManager.Instance;

    private static Low LowPopup => Low.getInstance(nameof(Low), nameof(Low));

    private static High HighPopup => High.getInstance(nameof(High), nameof(High));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackKeyClosesThePopupsOneAtATimeFromTheTop()
    {
        int hides = 0;
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.POPUP_HIDE, _ => hides++);
        // High is fetched and shown first, so closing from the top has to go by sorting order and
        // not by time of opening.
        var (high, low) = (HighPopup, LowPopup);
        Assert.False(low.IsShowing());
        high.Show();
        low.Show();
        low.Show();
        game.Wait(0.5f);
        // Low was shown twice and is counted twice, which with High makes 3.
        Assert.Equal((3, 1200), (Registry.GetVisiblePopupCount(), Registry.GetLastSortingOrder()));

        game.PressKey(Key.Back);
        game.Wait(0.2f);
        Assert.Equal((nameof(Low), 500), (Registry.GetTopVisiblePopup()?.PopupId, Registry.GetLastSortingOrder()));
        game.PressKey(Key.Back);
        game.Wait(0.2f);
        // A single hide takes back both shows of Low, and two closings send two notifications.
        Assert.Equal((0, 0, 2), (Registry.GetVisiblePopupCount(), Registry.GetLastSortingOrder(), hides));
        // High was removed and is built anew, whereas Low was only hidden and comes back as the
        // same object.
        Assert.NotSame(high, HighPopup);
        Assert.Same(low, LowPopup);
    }

    [Fact]
    public void TheFirstInstanceOutlivesASceneLoadAndASecondRemovesItself()
    {
        var first = LowPopup;
        var second = game.Show(new Low());
        game.Step();
        // The first instance keeps its place; a later one is gone after one step.
        Assert.False(second.IsAlive());

        Scenes.Load(Scenes.ActiveName);
        game.Step(2);
        Assert.Same(first, LowPopup);
    }

    [Fact]
    public void ACaptureHidesPopupsThatOpenDuringItToo()
    {
        LowPopup.Show();
        Registry.GetAllPopupInvisible();
        HighPopup.Show();
        // High opened after the call that hid the popups, so the registry must apply the hidden
        // state to newcomers as well.
        Assert.Equal([0, 0], Alphas());
        Registry.GetAllPopupVisible();
        Assert.Equal([1, 1], Alphas());

        Registry.HideAllPopups();
        Assert.False(LowPopup.IsShowing() || HighPopup.IsShowing() || Registry.GetVisiblePopupCount() > 0);

        static IEnumerable<float?> Alphas() =>
            [LowPopup.Node.Get<FadeGroup>()?.Alpha, HighPopup.Node.Get<FadeGroup>()?.Alpha];
    }

    [Fact]
    public void OneHideClosesEveryShowOfANameButFreesOnlyTheOrderOfItsOwnObject()
    {
        var order = new PopupOrderController(PopupOrder.Noti, 5);
        var (bare, ordered) = (game.Show(new Node().Named("Twin")), game.Show(new Node().Named("Twin").With(order)));
        Registry.OnShowPopup(bare);
        Registry.OnShowPopup(ordered);
        Registry.OnShowPopup(ordered);
        // The controller gives 1200 for Noti plus its offset of 5; a node without a controller
        // stays at 0.
        Assert.Equal((0, 1205), (bare.Get<Layer>()?.Order, ordered.Get<Layer>()?.Order));
        Assert.Equal((1205, 3), (Registry.GetLastSortingOrder(), Registry.GetVisiblePopupCount()));
        Assert.Equal([1205, 1205, 0], Registry.m_StackPopupOrder.Select(item => item.SortingOrder));

        Registry.OnHidePopup(ordered);
        // Visibility goes by name, so hiding one Twin clears all three shows. The order stack goes
        // by object and therefore keeps the entry of the other node.
        Assert.Equal((0, null), (Registry.GetVisiblePopupCount(), Registry.GetTopVisiblePopup()));
        Assert.Equal([bare], Registry.m_StackPopupOrder.Select(item => item.PopupObject));

        // The order is the table's once, until it is asked for again.
        ordered.Get<Layer>()!.Order = 1;
        order.UpdateOrder();
        Assert.Equal(1, ordered.Get<Layer>()?.Order);
        order.ResetOrderLayer();
        Assert.Equal(1205, ordered.Get<Layer>()?.Order);
    }

    [Fact]
    public void APlainPopupPopsInAndOutWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        var panel = Theme.Panel(300, 300);
        var popup = game.Show(new Plain(panel));
        popup.Show();
        game.Wait(0.2f);
        // The opening overshoots, so at 0.2 seconds the panel is larger than its resting size.
        Assert.Equal(1.2f, panel.Node.Scale.X, 0.01f);

        popup.Hide();
        game.Wait(0.25f);
        Assert.False(popup.IsAlive());
    }

    private sealed class Low : SingletonPopup<Low>
    {
        public Low() => this.Dialog(null, 400, 400, Hide);
    }

    private sealed class High : SingletonPopup<High>
    {
        public High() => this.Dialog(null, 400, 400, RemovePopup, PopupOrder.Noti);
    }

    private sealed class Plain(IElement panel) : Popup(panel);
}
