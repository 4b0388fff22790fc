/*
 * Carries out the steps of the cone: the Enter methods set m_CurrentStep and then open a list or
 * start a controller, and the routines play the timed scenes between them. Both OnDone and
 * OnClickBtnDone decide by m_CurrentStep, so it changes only when a step really begins, not while
 * the table is still moving towards it. A routine that finishes its step ends in OnDone, while
 * PourOut runs after that call and moves on to cooling itself.
 */
using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game;

public sealed partial class MakeIceCreamConeController
{
    private const float PotTiltsSeconds = 1.5f;
    private const float StoveLeavesSeconds = 0.55f;
    private const float FillMachineSeconds = 5;

    protected override void EnterChooseIngredientStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.Ingredient;
        Reveal(m_TableBG_Cooking);
        Reveal(pantry);
        // A restart can come during or after the stove's slide, so the tween is stopped before the
        // stove goes back to its place. A live tween would pull it off again.
        m_Kitchen.KillTweens();
        m_Kitchen.Node.X = 0;
        m_CookingStateController.SetActive(true);
        m_CookingStateController.ResetState();
        m_CookingStateController.EnterChooseState();
        SetProgress(1);
        Table.JumpTo(m_IngredientPos);
        OpenList<ICConeCreamSO>(
            Cone_Ingredient,
            cream => cream.anim_namecode,
            OnChooseIngredient,
            PopulateIngredientData
        );
        ShowSelectionGuideText("choose_cone_ingredient_guide");
        m_DemoSiroAndTopping.SetCream(null);
        m_DemoSiroAndTopping.PopIn();
    }

    private IEnumerator<Wait> PourIngredient()
    {
        Panel.Hide();
        m_DemoSiroAndTopping.Hidden();
        Table.SlideTo(m_PourIngredientPos);
        yield return Wait.Seconds(MakingTable.MoveSeconds);

        // OnDone reports this and then empties it, so it must be set before the routine's last
        // line.
        namecodeMaterial = Codes(ChosenCream);
        yield return Wait.For(m_CookingStateController.ChooseIngredient(ChosenCream));
        OnDone();
    }

    private void EnterCookingStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.CookIngredient;
        m_CookingStateController.EnterCookingState();
    }

    // It starts slowly, while the pot lifts off it, and is gone before the bowl has taken its place.
    private void SlideStoveAway() =>
        m_Kitchen.TweenX(-Screen.Width, StoveLeavesSeconds).Eased(Ease.InCubic).OnComplete(() => m_Kitchen.Hidden());

    /// <summary>
    /// The cooking step has already been reported when this starts, so it ends by moving the table
    /// rather than through OnDone.
    /// </summary>
    private IEnumerator<Wait> PourOut()
    {
        m_PourOutCreamSource.Stop();
        m_Pot.ClearTracks();
        m_Pot.SetSkin(ChosenCream.Skin);
        var pour = m_Pot.Play(1, "1_pour_out");
        // The sound waits 1.5 seconds for the pot to tilt, and is stopped when the animation
        // completes.
        yield return Wait.Seconds(PotTiltsSeconds);

        SoundConfig.getInstance().PlaySoundPourOut(m_PourOutCreamSource);
        yield return Wait.Until(() => pour.IsComplete);
        m_PourOutCreamSource.Stop();
        m_Pot.Play(1, "1_steaming", loop: true);
        MoveTo(m_CoolingPos, EnterCoolingStep);
    }

    private void EnterCoolingStep()
    {
        SetProgress(3);
        m_CurrentStep = MakeConeIceCreamStep.Cooling;
        m_CoolingStateController.StartCooling();
    }

    private IEnumerator<Wait> FillMachine()
    {
        m_CoolingStateController.Hidden();
        m_Pot.Hidden();
        FadeAway(pantry);
        m_Machine.SetActive(true);
        Table.SlideTo(m_CoolingPosAfter);
        // Dressing clears the machine's tracks, so the pour on track 1 has to start after it.
        DressMachine(ChosenCream.Skin);
        m_Machine.Play(1, "2_pour_out_2");
        yield return Wait.Seconds(FillMachineSeconds);
        OnDone();
    }

    private void DressMachine(params string[] skins)
    {
        m_Machine.ClearTracks();
        m_Machine.SetSkin(skins);
        m_Machine.Play(0, "2_machine");
    }

    private void EnterChooseConeStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.Cone;
        InitConeData();
        ShowSelectionGuideText("choose_ice_cream_cone_guide");
    }

    private void InitConeData() => OpenList<ICConeSO>(Cone, cone => cone.icon, OnChooseCone, PopulateConeData);

    private void EnterPourCreamStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.PourCream;
        m_PourCreamController.StartPouring();
    }

    private void StandCone()
    {
        m_IceCream = m_IceCreamContainer.Place(new ConeIceCreamController(ChosenCone));
        // The making state comes first: entering it hides the cream, and SetIceCream fills only
        // the drawings of the current mode. In the other order the cream would land on the eat
        // stages and the cone here would stay empty.
        m_IceCream.SetMakingState(true);
        m_IceCream.SetIceCream(ChosenCream);
        m_IceCream.DropIn();
        EnterChooseDecorationStep();
    }

    private void EnterChooseDecorationStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.Decoration;
        OpenList<ICConeDecoSO>(Cone_Decoration, deco => deco.icon, OnChooseDeco, PopulateDecorationData);
        ShowSelectionGuideText("choose_decoration_guide");
    }

    private void EnterChooseToppingStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.Topping;
        OpenList<ICConeToppingSO>(Cone_Topping, topping => topping.m_ToppingIcon, OnChooseTopping, PopulateToppingData);
        ShowSelectionGuideText("choose_topping_guide");
        m_DemoSiroAndTopping.PopIn();
    }

    private void EnterPourToppingStep()
    {
        m_CurrentStep = MakeConeIceCreamStep.PourTopping;
        var topping = Items.GetConeTopping(toppingIndex);
        StartToppingPour(topping);
        // The topping starts at ToppingState.None, since its amount is still to be poured. A null
        // topping leaves the cone as it is.
        m_IceCream?.SetTopping(topping, setAsLastState: false);
    }
}
