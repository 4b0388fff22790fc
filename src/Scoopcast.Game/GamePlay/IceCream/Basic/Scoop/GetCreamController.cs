/*
 * Fills a cup scoop by scoop, driven by events of the spoon and the trays. Picking up the spoon
 * opens the trays; the tray that starts a scoop closes the others, and a finished scoop closes
 * them all until it reaches the cup. Each delivery passes the cream to m_Controller, advances
 * m_IceCreamSlot and reopens the trays, until the cup is full. Letting go of the spoon drops its
 * scoop but keeps the filled slots. StartPuttingCream comes first, since it supplies the creams
 * and the cup's view.
 */
namespace Scoopcast.Game;

/// <summary>The scoop step: four scoops are carried from the trays into the cup, one at a time.</summary>
public sealed partial class GetCreamController : Component
{
    private readonly BaseMakeIceCreamController m_Controller;
    private IceCreamController? m_IceCreamController;
    private List<ICCreamSO> m_ListCream = [];
    private bool m_IsSpooningCream;
    private int m_CurrentCreamIndex = IceCreamCreationModel.NoItem;
    private bool isFinishedTut;

    /// <summary>The cup is full.</summary>
    public event Action? m_OnDonePutIceCream;

    /// <summary>The slot that the next scoop fills; one past the last when the cup is full.</summary>
    public int m_IceCreamSlot { get; private set; } = 1;

    /// <summary>
    /// While this is null the spoon finds no overlap, so no scoop is delivered.
    /// </summary>
    public Node? m_CreamPlacement
    {
        get => m_Spoon.m_RectCreamPlacement;
        set => m_Spoon.m_RectCreamPlacement = value;
    }

    private int active_cream => m_ListCream.Count;

    private bool IsFull => m_IceCreamSlot > IceCreamController.SlotCount;

    /// <summary>The tray that the hint leads to.</summary>
    private IceCreamRaw m_GoalCream => m_ListCreamTray[active_cream >= 2 ? 1 : 0];

    public void StartPuttingCream(IEnumerable<ICCreamSO> creams, IceCreamController view)
    {
        m_IceCreamController = view;
        Node.Active = true;
        // Puts the spoon back at rest before PointAtSpoon reads its position, and lets the hints
        // show again.
        ResetData();
        m_ListCream = [.. creams];
        if (active_cream > 0)
            SetOutTrays();

        m_IceCreamSlot = 1;
        view.SetEnableHollow(true);
        view.SetEnableHollowImg(0);
        m_Spoon.SetActive(true);
        m_Guide.SetActive(true);
        PointAtSpoon();
    }

    public void StopPuttingCream()
    {
        spoonRest.Hidden();
        freezer.TweenY(FreezerOutOfSight, FreezerLeavesSeconds).Eased(Ease.InCubic).OnComplete(() => this.Hidden());
    }

    public void ResetData()
    {
        ForgetScoop();
        m_Spoon.ResetData();
        isFinishedTut = false;
        m_HandTutorial.Hide();
    }

    public void DonePuttingCream()
    {
        // Runs after every delivery, so it has to do nothing until the last slot is filled.
        if (!IsFull)
            return;
        m_Spoon.Hidden();
        m_Guide.Hidden();
        m_OnDonePutIceCream?.Invoke();
    }

    private void OnPickUpSpoon()
    {
        OpenTrays(_ => true);
        HintDrag(m_Spoon, m_GoalCream);
    }

    private void OnPutDownSpoon()
    {
        // The spoon has already reset itself before raising this event; here the trays lose their
        // progress too.
        ForgetScoop();
        PointAtSpoon();
    }

    private void OnGettingIceCream(int index)
    {
        m_IsSpooningCream = true;
        ShowGuide("scoop_hold_guide");
        m_Spoon.PlayAnimScooping();
        m_Spoon.SetIceCream(m_ListCream.First(cream => cream.index == index), immediately: false);
        // The tray being scooped must stay open, because a closed tray's clock stands still.
        OpenTrays(tray => tray.m_CreamIndex == index);
    }

    private void OnLeaveIceCream()
    {
        // A tray that has finished its scoop is back at None, so it raises this event when the
        // pointer carries the scoop away. Without this check that would empty the spoon.
        if (m_IsSpooningCream)
            return;
        m_Spoon.ResetIceCream();
        m_Spoon.ResetAnim();
    }

    private void OnPickCreamUp(int index)
    {
        m_CurrentCreamIndex = index;
        m_Spoon.isHavingIceCream = true;
        ShowGuide("scoop_carry_guide");
        OpenTrays(_ => false);
        Sparkle(m_Spoon);
        HintDrag(m_ListCreamTray.First(tray => tray.m_CreamIndex == index), m_CreamPlacement);
    }

    private void OnDonePutting()
    {
        if (m_CurrentCreamIndex < 0)
            return;
        m_IsSpooningCream = false;
        ShowGuide("scoop_guide");
        // The slot is read before it advances: the first scoop goes to slot 1 and leaves
        // m_IceCreamSlot at 2.
        m_Controller.ChooseCreamForSlot(m_CurrentCreamIndex, m_IceCreamSlot++);
        isFinishedTut = true;
        m_HandTutorial.Hide();
        Sparkle(m_CreamPlacement);
        SoundConfig.getInstance().PlaySoundIceCreamScoop();

        m_IceCreamController?.SetEnableHollow(!IsFull);
        // The hollow image counts from 0, so after the first scoop slot 2 is shown as 1.
        m_IceCreamController?.SetEnableHollowImg(m_IceCreamSlot - 1);
        OpenTrays(_ => m_Spoon.m_IsHolding && !IsFull);
        DonePuttingCream();
    }

    private void ForgetScoop()
    {
        m_IsSpooningCream = false;
        ShowGuide("scoop_guide");
        m_CurrentCreamIndex = IceCreamCreationModel.NoItem;
        OpenTrays(_ => false);
        foreach (var tray in m_ListCreamTray)
            tray.ResetData();
    }

    /// <summary>Opens the trays that match, and closes the others.</summary>
    private void OpenTrays(Predicate<IceCreamRaw> opens)
    {
        foreach (var tray in m_ListCreamTray)
            tray.EnableGetCream(opens(tray));
    }

    private void PointAtSpoon()
    {
        if (!isFinishedTut)
            m_HandTutorial.ShowAt(m_Spoon.Node.Position + SpoonGrip, HandGesture.Hold);
    }

    private void HintDrag(IElement from, IElement? to)
    {
        if (!isFinishedTut && to is not null)
            m_HandTutorial.ShowDrag(from.Node.Position, to.Node.Position);
    }
}
