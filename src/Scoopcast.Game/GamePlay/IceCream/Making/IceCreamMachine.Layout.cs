namespace Scoopcast.Game;

public abstract partial class IceCreamMachine
{
    /// <summary>The size of a product on the table.</summary>
    public const float ProductScale = 1.15f;

    /// <summary>How far in front of the table's far edge a product stands.</summary>
    protected const float ProductDepth = 78;

    protected readonly MakeIceCreamProgressStep m_ProgressBar;
    protected readonly PourToppingController m_PourToppingController = new();
    protected readonly TastePreview m_DemoSiroAndTopping = new();
    protected readonly PlacementPoint m_IceCreamContainer = new();

    /// <param name="bottleRig">What the list of bottles is drawn with.</param>
    /// <param name="stepIcons">The sprites on the progress bar.</param>
    protected IceCreamMachine(LiveLocation location, string bottleRig, IReadOnlyList<string> stepIcons)
    {
        m_LiveLocation = location;
        m_ProgressBar = new MakeIceCreamProgressStep(stepIcons);
        Panel = new ChoicePanel(bottleRig, OnClickBtnDone);
        Panel.m_DecorItemAdapter.m_OnDragItem = Panel.m_SiroItemAdapter.m_OnDragItem = OnSelectOrTouchScroll;
        m_PourToppingController.m_OnStartPouring += OnStartPouring;
        m_PourToppingController.m_OnDonePouring += OnDonePouringTopping;

        Table.m_Table.Add(
            new Picture("icecream/kitchen/doily").At(0, -ProductDepth),
            BehindProduct,
            m_IceCreamContainer.At(0, -ProductDepth).Scaled(ProductScale)
        );
        this.Fill()
            .Add(
                Table,
                Widgets.Fill(),
                m_DemoSiroAndTopping.At(-232, -176).Hidden(),
                Panel,
                m_PourToppingController.Hidden(),
                m_ProgressBar.At(Anchor.Top, 122, -46)
            );
    }

    public ChoicePanel Panel { get; }

    protected MakingTable Table { get; } = new();

    /// <summary>A place on the table for what goes behind the product.</summary>
    protected Node BehindProduct { get; } = new("BehindProduct");

    /// <summary>Holds the hands-on widgets, between the table and the panel.</summary>
    protected Node Widgets { get; } = new("Widgets");

    protected static void Reveal(FadeGroup scenery)
    {
        scenery.KillTweens();
        scenery.Alpha = 1;
        scenery.SetActive(true);
    }

    protected static void FadeAway(FadeGroup scenery) => scenery.TweenAlpha(0, 0.3f).OnComplete(() => scenery.Hidden());
}
