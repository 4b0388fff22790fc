/*
 * Drives the making of a cup as a state machine over m_CurrentStep. OnClickBtnDone collects the
 * codes of the chosen items and calls OnDone, which closes and tracks the step, then sends the
 * table to the next station with the Enter method that begins the next step. The player's choices
 * gather in the index fields, and after the last step CompleteIceCream copies them into the model
 * that is served. ResetController clears those choices and the cup view for a new round.
 */
using static Scoopcast.Game.IceCreamCreationModel;

namespace Scoopcast.Game;

/// <summary>Leads the player through the eight steps of a cup, strictly in order.</summary>
public abstract partial class BaseMakeIceCreamController : IceCreamMachine
{
    private const string FirstDoneKey = "FIRST_HAND_DONE_BTN";
    private const float BeforeScoopSeconds = 1;

    /// <summary>
    /// The chosen ingredients. They fill the blenders, and later they are the creams that
    /// ChooseCreamForSlot looks up.
    /// </summary>
    private readonly List<ICCreamSO> chosenIceCreamList = [];

    // By slot, from the bottom.
    private readonly int[] creamIndexes = [NoItem, NoItem, NoItem, NoItem];
    private int cupIndex = NoItem;
    private int leftDeco = NoItem;
    private int middleDeco = NoItem;
    private int rightDeco = NoItem;
    private int siroIndex = NoItem;
    private int toppingIndex = NoItem;
    private string textChooseIngredient = "";

    public MakeIceCreamStep m_CurrentStep { get; private set; }

    /// <summary>
    /// Null after a reset, until there is a cup. Most calls on it use ?. for that reason, while
    /// EnterScoopStep insists on a cup.
    /// </summary>
    public IceCreamController? m_IceCream { get; private set; }

    protected override BaseIceCream? Product => m_IceCream;

    private static bool HasFinishedAStep => GamePlayerPrefs.GetInt(FirstDoneKey, 0) > 0;

    public override void ResetController()
    {
        base.ResetController();
        m_IceCreamContainer.Clear();
        m_IceCream = null;
        cupIndex = leftDeco = middleDeco = rightDeco = siroIndex = toppingIndex = NoItem;
        // Index 0 is a real item, since ChooseCreamForSlot refuses only negative ones, so an empty
        // slot must hold NoItem.
        Array.Fill(creamIndexes, NoItem);
        chosenIceCreamList.Clear();
        m_CuttingBoard.Hidden();
        m_BlendStateController.Hidden();
        m_GetCreamController.Hidden().ResetData();
        m_SiroAnimation.Hidden();
        textChooseIngredient = LanguageUtils.GetLocalizeString(
            "choose_ingredient_guide",
            "Max 4 ingredients",
            LanguageCategory.Gameplay
        );
    }

    public override void OnClickBtnDone()
    {
        switch (m_CurrentStep)
        {
            case MakeIceCreamStep.None:
                return;
            case MakeIceCreamStep.Siro:
                // PourSyrup collects the codes and calls OnDone itself once the pour has played,
                // so nothing more may run here.
                StartRoutine(PourSyrup());
                return;
        }
        // Blender and PourTopping fall to the last arm and keep the earlier codes. OnDone reports
        // an empty text for Blender, so the ingredients aren't tracked twice.
        namecodeMaterial = m_CurrentStep switch
        {
            MakeIceCreamStep.Ingredient => Codes(chosenIceCreamList),
            MakeIceCreamStep.Cup => Codes(Items.GetCup(cupIndex)),
            MakeIceCreamStep.ChooseIceCream => Codes(creamIndexes.Select(Items.GetCream)),
            MakeIceCreamStep.Decoration => Codes(
                Items.GetDeco(leftDeco),
                Items.GetDeco(middleDeco),
                Items.GetDeco(rightDeco)
            ),
            MakeIceCreamStep.Topping => Codes(Items.GetTopping(toppingIndex)),
            _ => namecodeMaterial,
        };
        OnDone();
    }

    public void OnDonePuttingIceCream()
    {
        // No list is needed once the scoops are placed, just the done button. The step is still
        // ChooseIceCream, so OnClickBtnDone then reports the scoops.
        Panel.Show(list: null);
        Panel.IsDoneShown = true;
    }

    public void ChooseCreamForSlot(int index, int slot)
    {
        // Slots count from 1 at the bottom, so slot 3 is stored in creamIndexes[2]. Anything
        // outside 1 to 4, or a negative cream, changes nothing.
        if (index < 0 || slot < 1 || slot > creamIndexes.Length)
            return;
        // Matches on the cream's own index, which isn't its position in the chosen list.
        m_IceCream?.SetIceCream(chosenIceCreamList.Find(cream => cream.index == index), slot);
        creamIndexes[slot - 1] = index;
    }

    protected virtual void OnDone()
    {
        if (!HasFinishedAStep)
            GamePlayerPrefs.SetInt(FirstDoneKey, 1);
        CloseStep();
        // The funnel counts its steps as the machine does.
        TrackFinished(
            (Tracking_CupStep)m_CurrentStep,
            m_CurrentStep == MakeIceCreamStep.Blender ? "" : namecodeMaterial
        );

        // m_CurrentStep still names the finished step here. It changes in the Enter method that is
        // handed to MoveTo.
        switch (m_CurrentStep)
        {
            case MakeIceCreamStep.Ingredient:
                FadeAway(m_CuttingBoard);
                MoveTo(m_BlendPos, EnterBlendStep);
                break;
            case MakeIceCreamStep.Blender:
                m_BlendStateController.Hidden();
                FadeAway(m_TableBG_IngredientBlender);
                SetProgress(2);
                MoveTo(m_CupPos, EnterChooseCupStep);
                break;
            case MakeIceCreamStep.Cup:
                SetProgress(3);
                MoveTo(m_CreamPos, EnterScoopStep, BeforeScoopSeconds);
                break;
            case MakeIceCreamStep.ChooseIceCream:
                m_GetCreamController.StopPuttingCream();
                SetProgress(4);
                MoveTo(m_SiroPos, EnterChooseSiroStep);
                break;
            case MakeIceCreamStep.Siro:
                m_SiroAnimation.Hidden();
                SetProgress(5);
                MoveTo(m_DecoPos, EnterChooseDecorationStep);
                break;
            case MakeIceCreamStep.Decoration:
                SetProgress(6);
                MoveTo(m_ToppingPos, EnterChooseToppingStep);
                break;
            // Progress isn't raised here: the eight steps share six marks, with Blender on mark 1
            // beside Ingredient and PourTopping on mark 6 beside Topping.
            case MakeIceCreamStep.Topping:
                m_DemoSiroAndTopping.Hidden();
                MoveTo(m_PourToppingPos, EnterPourToppingStep);
                break;
            case MakeIceCreamStep.PourTopping:
                // The pour must end first, because CompleteIceCream reads toppingResult.
                m_PourToppingController.EndPouring();
                CompleteIceCream();
                break;
        }
    }

    /// <summary>
    /// The scoop indexes are copied into a new collection, so the Array.Fill in ResetController
    /// can't wipe a cup that was already served.
    /// </summary>
    protected virtual void CompleteIceCream() =>
        Serve(
            new IceCreamCreationModel
            {
                cupIndex = cupIndex,
                creamIndexs = [.. creamIndexes],
                leftDecoIndex = leftDeco,
                middleDecoIndex = middleDeco,
                rightDecoIndex = rightDeco,
                siroIndex = siroIndex,
                toppingIndex = toppingIndex,
                toppingState = toppingResult,
            }
        );
}
