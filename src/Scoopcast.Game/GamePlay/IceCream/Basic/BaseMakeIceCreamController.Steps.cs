/*
 * Starts each step of making a cup. An Enter method first records its step in m_CurrentStep, then
 * opens the list of items for that step or hands over to the controller that runs it. After the
 * ingredient step, OnDone passes the next Enter method to MoveTo along with the table height.
 * Syrup has an extra stage: PourSyrup plays the pour between the player's choice and the call to
 * OnDone.
 */
namespace Scoopcast.Game;

public abstract partial class BaseMakeIceCreamController
{
    private const float BeforeSyrupSeconds = 0.5f;
    private const float SyrupSeconds = 1.5f;
    private const float SweepDelay = 0.333f;
    private const float SweepSeconds = 0.5f;
    private const float SweepReach = 50;

    protected override void EnterChooseIngredientStep()
    {
        m_CurrentStep = MakeIceCreamStep.Ingredient;
        Reveal(m_TableBG_IngredientBlender);
        Reveal(m_CuttingBoard);
        SetProgress(1);
        // Jumps instead of sliding, as this is the first station and there is no earlier one to
        // travel from.
        Table.JumpTo(m_IngredientPos);
        OpenList<ICCreamSO>(
            IceCreamMaterialCategory.Ingredient,
            cream => cream.iceCreamIngredient,
            OnChooseIngredient,
            PopulateIngredientData
        );
        ShowSelectionGuideText("");
        OnChangeIngredient();
    }

    protected virtual void InitCupData() =>
        OpenList<ICCupSO>(IceCreamMaterialCategory.Cup, cup => cup.icon, OnChooseCup, PopulateCupData);

    protected virtual void EnterChooseSiroStep()
    {
        m_CurrentStep = MakeIceCreamStep.Siro;
        OpenList<ICSiroSO>(IceCreamMaterialCategory.Siro, siro => siro.skin, OnChooseSiro, PopulateSiroData);
        ShowSelectionGuideText("choose_siro_guide");
        // The sample scoop takes a random cream from the chosen ingredients, so it matches
        // something that the player has blended.
        m_DemoSiroAndTopping.SetCream(Chance.Pick(chosenIceCreamList).iceCreamSprite);
        m_DemoSiroAndTopping.PopIn();
    }

    protected virtual void EnterChooseDecorationStep()
    {
        m_CurrentStep = MakeIceCreamStep.Decoration;
        OpenList<ICDecorationSO>(
            IceCreamMaterialCategory.Decoration,
            deco => deco.icon,
            OnChooseDeco,
            PopulateDecorationData
        );
        ShowSelectionGuideText("choose_decoration_guide");
    }

    protected virtual void EnterChooseToppingStep()
    {
        m_CurrentStep = MakeIceCreamStep.Topping;
        OpenList<ICToppingSO>(
            IceCreamMaterialCategory.Topping,
            topping => topping.m_ToppingIcon,
            OnChooseTopping,
            PopulateToppingData
        );
        ShowSelectionGuideText("choose_topping_guide");
        // The same sample scoop served the syrup step, so its syrup must go before it returns to
        // show toppings.
        m_DemoSiroAndTopping.RemoveSyrup();
        m_DemoSiroAndTopping.PopIn();
    }

    private void EnterBlendStep()
    {
        m_CurrentStep = MakeIceCreamStep.Blender;
        // The list must be set before Show, whose routine plays one puree animation for each cream
        // in it.
        m_BlendStateController.SetIceCream(chosenIceCreamList);
        m_BlendStateController.Show();
        timeStartStep = Time.Now;
    }

    private void EnterChooseCupStep()
    {
        m_CurrentStep = MakeIceCreamStep.Cup;
        InitCupData();
        ShowSelectionGuideText("choose_ice_cream_glass_guide");
    }

    private void EnterScoopStep()
    {
        m_CurrentStep = MakeIceCreamStep.ChooseIceCream;
        // ResetController sets m_IceCream to null, and scooping needs both the cup's placement
        // area and the cup itself, so a missing cup stops the step here.
        var cup = m_IceCream ?? throw new InvalidOperationException("There is no cup to scoop into.");
        m_GetCreamController.m_CreamPlacement = cup.m_IceCreamPlacement;
        m_GetCreamController.StartPuttingCream(chosenIceCreamList, cup);
        timeStartStep = Time.Now;
    }

    // The pour is timed together with the choice of its topping.
    private void EnterPourToppingStep()
    {
        m_CurrentStep = MakeIceCreamStep.PourTopping;
        var topping = Items.GetTopping(toppingIndex);
        StartToppingPour(topping);
        m_IceCream?.SetTopping(topping, setAsLastState: false);
    }

    /// <summary>
    /// m_CurrentStep stays at Siro throughout, so the closing OnDone takes the Siro branch. That
    /// call comes 0.5 + 1.5 = 2 seconds after the start.
    /// </summary>
    private IEnumerator<Wait> PourSyrup()
    {
        Panel.Hide();
        Table.SlideTo(m_SiroPourPos);
        m_DemoSiroAndTopping.Hidden();
        var siro = Items.GetSiro(siroIndex);
        // OnClickBtnDone returns before it collects codes for this step, so they are set here for
        // OnDone to report.
        namecodeMaterial = Codes(siro);
        m_IceCream?.SetSiro(siro, full: false);
        // With no syrup chosen the bottle stays away, but the waits still run and the step still
        // ends through OnDone.
        if (siro is not null)
            SweepBottle(siro.skin);

        yield return Wait.Seconds(BeforeSyrupSeconds);
        m_IceCream?.PlayAnimPourSiro();
        SoundConfig.getInstance().PlaySoundPourSiro();
        yield return Wait.Seconds(SyrupSeconds);
        OnDone();
    }

    private void SweepBottle(string skin)
    {
        var bottle = m_SiroAnimation;
        // Ends any earlier sweep before the bottle is centred, or an old tween would go on moving
        // it against the new sequence.
        bottle.KillTweens();
        bottle.Node.X = 0;
        bottle.SetActive(true);
        bottle
            .Sequence()
            .Pause(SweepDelay)
            .Then(bottle.TweenX(SweepReach, SweepSeconds))
            .Then(bottle.TweenX(-SweepReach, SweepSeconds).Loop(2, LoopKind.Yoyo))
            .Then(bottle.TweenX(SweepReach, SweepSeconds));
        bottle.PourFromBottle(skin);
    }
}
