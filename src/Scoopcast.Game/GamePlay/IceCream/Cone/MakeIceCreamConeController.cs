/*
 * Decides what follows each step and keeps the choices made on the way. OnClickBtnDone, or an
 * event from the cooking, cooling or pouring controller, leads to OnDone, which closes and reports
 * m_CurrentStep and then, until the last step, sets the scene for the next one, mostly by moving
 * the table with an Enter method as its callback. The five indexes start as NoItem, are filled by
 * the choices, and end up in the model that CompleteIceCream serves. ResetController must clear
 * them together with the views, or the next cone would begin with the last one's parts chosen.
 */
using static Scoopcast.Game.IceCreamCreationModel;

namespace Scoopcast.Game;

/// <summary>Leads the player through the eight steps of the cone that a viewer has ordered, strictly in order.</summary>
public sealed partial class MakeIceCreamConeController : IceCreamMachine
{
    private const float AdmireSwirlSeconds = 1;

    private int coneIndex = NoItem;
    private int creamIndex = NoItem;
    private int leftDeco = NoItem;
    private int rightDeco = NoItem;
    private int toppingIndex = NoItem;

    /// <summary>
    /// Changes when a step is entered, not when the last one ends: while the table slides from
    /// decorations to toppings it is still Decoration.
    /// </summary>
    public MakeConeIceCreamStep m_CurrentStep { get; private set; }

    /// <summary>The cone on the table, from the decoration step on.</summary>
    public ConeIceCreamController? m_IceCream { get; private set; }

    public string textChooseIngredient { get; private set; } = "";

    protected override BaseIceCream? Product => m_IceCream;

    /// <summary>
    /// Throws while no cream is chosen, so it may only be read once the ingredient step has a
    /// choice.
    /// </summary>
    private ICConeCreamSO ChosenCream =>
        Items.GetConeIngredient(creamIndex) ?? throw new InvalidOperationException("No ingredient is chosen.");

    private ICConeSO ChosenCone =>
        Items.GetConeData(coneIndex) ?? throw new InvalidOperationException("No cone is chosen.");

    public override void ResetGame()
    {
        base.ResetGame();
        orderCard.SetRecommend();
    }

    public override void ResetController()
    {
        base.ResetController();
        orderCard.Reset();
        m_IceCreamContainer.Clear();
        m_SampleConeContainer.Clear();
        // Product returns this field, so it must not go on pointing at the view just cleared from
        // the container.
        m_IceCream = null;
        coneIndex = creamIndex = leftDeco = rightDeco = toppingIndex = NoItem;
        machineStand.Hidden();
        m_Machine.Hidden();
        m_PourOutCreamSource.Stop();
        m_CookingStateController.Hidden().m_StirringStateController.HideBubbleParticle();
        m_CoolingStateController.Hidden().HideSmoke();
        m_PourCreamController.Hidden();
        textChooseIngredient = LanguageUtils.GetLocalizeString(
            "choose_cone_ingredient_guide",
            "Choose ingredient",
            LanguageCategory.Gameplay
        );
    }

    public override void OnClickBtnDone()
    {
        switch (m_CurrentStep)
        {
            // Pouring the cream ends through OnDonePouringCream, so the button does nothing
            // meanwhile.
            case MakeConeIceCreamStep.None or MakeConeIceCreamStep.PourCream:
                return;
            case MakeConeIceCreamStep.Ingredient:
                StartRoutine(PourIngredient());
                return;
        }
        // The codes are gathered before OnDone, which reports them. The ingredient step is absent
        // because PourIngredient sets its own.
        namecodeMaterial = m_CurrentStep switch
        {
            MakeConeIceCreamStep.Cone => Codes(ChosenCone),
            MakeConeIceCreamStep.Decoration => Codes(Items.GetConeDeco(leftDeco), Items.GetConeDeco(rightDeco)),
            MakeConeIceCreamStep.Topping => Codes(Items.GetConeTopping(toppingIndex)),
            _ => "",
        };
        OnDone();
    }

    public void OnDoneCooking() => OnDone();

    public void OnDoneCooling() => StartRoutine(FillMachine());

    public void OnDonePouringCream()
    {
        swirlTwinkles.Play();
        // The finished swirl stays in view for one second before the kitchen fades away.
        After(Wait.Seconds(AdmireSwirlSeconds), OnDone);
    }

    /// <summary>
    /// The cone goes into cupIndex, the field from which ConeIceCreamController looks up a cone. A
    /// decoration or topping that was not chosen is passed on as NoItem.
    /// </summary>
    public void CompleteIceCream() =>
        Serve(
            new IceCreamCreationModel
            {
                iceCreamType = IceCreamType.Cone,
                cupIndex = coneIndex,
                creamIndexs = [creamIndex],
                leftDecoIndex = leftDeco,
                rightDecoIndex = rightDeco,
                toppingIndex = toppingIndex,
                toppingState = toppingResult,
            }
        );

    protected override void TrackStart() => Track(Tracking_ConeStep.Begin, "", 0);

    private void OnDone()
    {
        CloseStep();
        // The funnel counts its steps as the machine does. Only a list step has a material.
        TrackFinished((Tracking_ConeStep)m_CurrentStep, namecodeMaterial);
        // Emptied so that a timed step, such as cooling, does not report the codes of an earlier
        // list.
        namecodeMaterial = "";

        switch (m_CurrentStep)
        {
            case MakeConeIceCreamStep.Ingredient:
                SetProgress(2);
                MoveTo(m_CookingPos, EnterCookingStep);
                break;
            case MakeConeIceCreamStep.CookIngredient:
                SlideStoveAway();
                m_Syrup.Hidden();
                m_CookingStateController.Hidden();
                StartRoutine(PourOut());
                break;
            case MakeConeIceCreamStep.Cooling:
                SetProgress(4);
                machineStand.PopIn();
                MoveTo(m_ConePos, EnterChooseConeStep);
                break;
            case MakeConeIceCreamStep.Cone:
                // The machine's own cone skin takes over from the sample, which is cleared so that
                // two cones don't overlap.
                DressMachine($"Cone/{ChosenCone.anim_namecode}", ChosenCream.Skin);
                m_SampleConeContainer.Clear();
                MoveTo(m_PourCreamPos, EnterPourCreamStep);
                break;
            case MakeConeIceCreamStep.PourCream:
                FadeAway(m_TableBG_Cooking);
                m_PourCreamController.Hidden();
                SetProgress(5);
                MoveTo(m_DecoPos, StandCone);
                break;
            case MakeConeIceCreamStep.Decoration:
                SetProgress(6);
                MoveTo(m_ToppingPos, EnterChooseToppingStep);
                break;
            case MakeConeIceCreamStep.Topping:
                m_DemoSiroAndTopping.Hidden();
                MoveTo(m_PourToppingPos, EnterPourToppingStep);
                break;
            case MakeConeIceCreamStep.PourTopping:
                // The model built next records toppingResult, so pouring is ended first.
                m_PourToppingController.EndPouring();
                CompleteIceCream();
                break;
        }
    }
}
