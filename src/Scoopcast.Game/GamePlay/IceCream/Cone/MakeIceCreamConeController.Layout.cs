/*
 * Builds the table scene and the step widgets once, and holds the heights and depths that the
 * steps move between. The field initialisers create the rigs, and the constructor then hands them
 * to the cooking, cooling and pouring controllers, subscribes to the events that end those stages,
 * and nests the pictures under the table. The rigs are shared: a controller holds the same pot or
 * machine that the step methods dress, hide and play.
 */
namespace Scoopcast.Game;

public sealed partial class MakeIceCreamConeController
{
    // The height of the table's far edge at each station.
    private const float m_IngredientPos = 170;
    private const float m_PourIngredientPos = -70;
    private const float m_CookingPos = -40;
    private const float m_CoolingPos = -60;
    /// <summary>
    /// FillMachine slides the table from -60 down to here, 208 lower, while the machine fills.
    /// </summary>
    private const float m_CoolingPosAfter = -268;
    private const float m_ConePos = -30;
    private const float m_PourCreamPos = -240;
    private const float m_DecoPos = -60;
    private const float m_ToppingPos = -80;
    private const float m_PourToppingPos = -220;

    // How far in front of the table's far edge they stand.
    private const float PotDepth = 110;
    private const float MachineDepth = 200;

    /// <summary>
    /// Six icons serve eight steps: pouring the cream stays on icon 4 and pouring the topping on
    /// icon 6. The array is static because it is an argument of the base constructor call, where
    /// instance members can't be used.
    /// </summary>
    private static readonly string[] StepIcons =
    [
        "icecream/cone/creams/strawberry",
        "icecream/cone/kitchen/pot-icon",
        "icecream/cone/kitchen/fan-icon",
        "icecream/cone/cones/waffle",
        "icecream/cone/decorations/twin-cherries",
        "icecream/cone/toppings/confetti/shaker",
    ];

    private readonly FadeGroup m_TableBG_Cooking = new();
    /// <summary>
    /// Lies inside m_TableBG_Cooking but fades on its own when the machine fills, earlier than the
    /// rest of the kitchen.
    /// </summary>
    private readonly FadeGroup pantry = new();
    private readonly Rig m_Pot = Standing("pot", PotDepth);
    /// <summary>
    /// The stove alone, which slides away after cooking. The group named Kitchen is
    /// m_TableBG_Cooking.
    /// </summary>
    private readonly Rig m_Kitchen = Standing("stove", PotDepth);
    private readonly Rig m_Syrup = new(ICConeCreamSO.BottleRig);
    private readonly Rig m_Machine = Standing("cream_machine", MachineDepth);
    private readonly Node machineStand = new("MachineStand");
    private readonly PlacementPoint m_SampleConeContainer = new();
    private readonly ParticleEmitter swirlTwinkles = StreamEffects.Twinkles(14);
    private readonly AudioSource m_PourOutCreamSource = new();
    private readonly OrderCorner orderCard = new();
    private readonly CookingStateController m_CookingStateController;
    private readonly CoolingStateController m_CoolingStateController;
    private readonly PourCreamController m_PourCreamController;

    public MakeIceCreamConeController()
        : base(LiveLocation.MakeIceCream_Cone, ICConeCreamSO.BottleRig, StepIcons)
    {
        // Cooking and cooling get the same pot, so one rig goes through both stages.
        m_CookingStateController = new CookingStateController(m_Pot, m_Kitchen, m_Syrup);
        m_CoolingStateController = new CoolingStateController(m_Pot);
        m_PourCreamController = new PourCreamController(m_Machine);
        m_CookingStateController.m_OnDoneCooking += OnDoneCooking;
        m_CoolingStateController.m_OnDoneCool += OnDoneCooling;
        m_PourCreamController.m_OnDonePouring += OnDonePouringCream;

        Table.m_Table.Add(
            Holder().At(0, -ProductDepth - 4).Scaled(ProductScale),
            m_TableBG_Cooking
                .Named("Kitchen")
                .Add(
                    new Picture("icecream/kitchen/wall").Pivoted(Anchor.Bottom).At(0, -4),
                    new Picture("icecream/kitchen/worktop").Pivoted(Anchor.Top),
                    pantry
                        .At(84, 256)
                        .Add(
                            new Picture("icecream/kitchen/pantry"),
                            new Picture("icecream/kitchen/shelf").Sized(450, 45).At(0, -85)
                        ),
                    m_Kitchen,
                    m_Pot,
                    m_Syrup.At(140, 320).Scaled(1.35f),
                    m_Machine,
                    // It matches the place and size of the cone that the machine's own drawing fills.
                    machineStand
                        .At(0, 47 - MachineDepth)
                        .Scaled(0.82f)
                        .Add(m_SampleConeContainer, Holder().At(0, -4), swirlTwinkles.Sized(160, 120).At(0, 290))
                )
        );
        Widgets.Add(
            m_CookingStateController.Hidden(),
            m_CoolingStateController.Hidden(),
            m_PourCreamController.Hidden()
        );
        this.With(m_PourOutCreamSource).Add(orderCard);
    }

    private static Picture Holder() => new Picture(ConeIceCreamController.Holder).Pivoted(Anchor.Bottom);

    private static Rig Standing(string name, float depth)
    {
        var rig = new Rig(name);
        // Pivoting on the rig's own origin makes depth the distance from the far edge down to that
        // origin: 110 puts the pot at -110.
        return rig.Pivoted(rig.Definition.Origin).At(0, -depth);
    }
}
