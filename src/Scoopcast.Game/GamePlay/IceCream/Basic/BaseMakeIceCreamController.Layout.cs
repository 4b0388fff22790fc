/*
 * Builds the scene in which a cup is made and holds the table height for each station. The
 * constructor stacks the kitchen and the cutting board on the table, puts the syrup bottle behind
 * the product and adds the blend and scoop controllers as hidden widgets. Both controllers report
 * back through events, which lead into the step logic. That logic then moves the table between the
 * heights given here and reveals or hides these parts.
 */
namespace Scoopcast.Game;

public abstract partial class BaseMakeIceCreamController
{
    // The height of the table's far edge at each station.
    private const float m_IngredientPos = 240;
    private const float m_BlendPos = -236;
    private const float m_CupPos = -40;
    private const float m_CreamPos = 70;
    private const float m_SiroPos = -100;

    // While the syrup pours the list is away, and the table goes down with it, so that the stand fills the view.
    private const float m_SiroPourPos = -300;
    private const float m_DecoPos = -50;
    private const float m_ToppingPos = -80;
    private const float m_PourToppingPos = -190;

    private static readonly string[] StepIcons =
    [
        "icecream/ingredients/strawberry",
        "icecream/cups/glass",
        "icecream/scoops/mint",
        "icecream/syrups/bottle",
        "icecream/decorations/cherry",
        "icecream/toppings/sprinkles/shaker",
    ];

    private readonly FadeGroup m_TableBG_IngredientBlender = new();
    private readonly FadeGroup m_CuttingBoard = new();
    private readonly ChooseIngredientProgressStep m_IngredientProgressStep = new(MostIngredients);
    private readonly IReadOnlyList<Picture> m_ListImageIngredients =
    [
        Heap(-140, 68),
        Heap(70, 68),
        Heap(-140, -54),
        Heap(70, -54),
    ];
    private readonly BlendStateController m_BlendStateController = new();
    private readonly GetCreamController m_GetCreamController;
    private readonly Rig m_SiroAnimation = new(ICSiroSO.BottleRig);

    protected BaseMakeIceCreamController(LiveLocation location)
        : base(location, ICSiroSO.BottleRig, StepIcons)
    {
        // Created here and not in a field initializer, because it needs this instance, which an
        // initializer can't refer to.
        m_GetCreamController = new GetCreamController(this);
        m_GetCreamController.m_OnDonePutIceCream += OnDonePuttingIceCream;
        // The end of blending counts as a press of the done button: m_CurrentStep is Blender by
        // then, so OnClickBtnDone goes straight on to OnDone.
        m_BlendStateController.m_OnDoneBlend += OnClickBtnDone;

        // Behind the cup, the stream of syrup ends on whichever scoop it meets.
        BehindProduct.Add(m_SiroAnimation.At(0, 450).Scaled(ProductScale).Hidden());
        Table.m_Table.Add(
            m_TableBG_IngredientBlender
                .Named("Kitchen")
                .Add(
                    new Picture("icecream/kitchen/wall").Pivoted(Anchor.Bottom).At(0, -4),
                    new Picture("icecream/kitchen/worktop").Pivoted(Anchor.Top)
                ),
            m_CuttingBoard
                .Named("CuttingBoard")
                .Add(
                    new Picture("icecream/kitchen/pantry").At(84, 44),
                    new Picture("icecream/kitchen/board").At(0, -216).Add(m_ListImageIngredients),
                    m_IngredientProgressStep.At(-180, -446)
                )
        );
        // Both start hidden. EnterBlendStep and EnterScoopStep start them, and ResetController
        // hides them again.
        Widgets.Add(m_BlendStateController.Hidden(), m_GetCreamController.Hidden());
    }

    /// <summary>
    /// Names no image, so the fixed size of 180 by 132 gives the heap its place on the board.
    /// </summary>
    private static Picture Heap(float x, float y) => new Picture().Sized(180, 132).At(x, y);
}
