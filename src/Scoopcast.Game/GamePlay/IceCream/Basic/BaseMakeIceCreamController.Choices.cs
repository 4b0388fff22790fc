/*
 * Applies the player's picks of ingredients, cup, syrup, decorations and topping to the ice cream
 * in the making. A tap normally passes the locks and then calls the one-argument form, which
 * ChooseUnlocked calls directly. That form looks the index up, stores the choice, updates what is
 * shown and hands the chosen indices to Populate. Ingredients and decorations toggle; the other
 * kinds replace the earlier choice.
 */
namespace Scoopcast.Game;

// Each choice has two forms: a tap, which must pass the cell's locks, and the choice itself, which an unlock makes too.
public abstract partial class BaseMakeIceCreamController
{
    private const int MostIngredients = 4;

    private bool HasRoomForIngredient => chosenIceCreamList.Count < MostIngredients;

    public void OnChooseIngredient(int index, ItemSlot cell)
    {
        OnSelectOrTouchScroll();
        bool isChosen = chosenIceCreamList.Exists(cream => cream.index == index);
        // Taking out a chosen ingredient needs neither room nor locks, so it works with all 4
        // places full.
        if (isChosen || (HasRoomForIngredient && PassesLocks(Items.GetCream(index), cell)))
            OnChooseIngredient(index);
    }

    public void OnChooseIngredient(int index)
    {
        if (Items.GetCream(index) is not { } cream)
            return;
        // Remove doubles as the test for a repeated choice. Room is checked again because an
        // unlock arrives without the tap's check; a fifth ingredient is left out.
        if (!chosenIceCreamList.Remove(cream) && HasRoomForIngredient)
            chosenIceCreamList.Add(cream);
        PopulateIngredientData();
        OnChangeIngredient();
    }

    public void OnChooseCup(int index, ItemSlot cell)
    {
        // The cup in use is turned away before the locks are asked, as choosing it again would
        // change nothing.
        if (index >= 0 && index != cupIndex && PassesLocks(Items.GetCup(index), cell))
            OnChooseCup(index);
    }

    public void OnChooseCup(int index)
    {
        if (index == cupIndex || Items.GetCup(index) is not { } cup)
            return;
        cupIndex = index;
        // Each cup gets a controller of its own, which has to be put into the making state anew.
        m_IceCream = m_IceCreamContainer.Place(new IceCreamController(cup));
        m_IceCream.EnterMakingState();
        m_IceCream.DropIn();
        PopulateCupData();
    }

    public void OnChooseSiro(int index, ItemSlot cell)
    {
        if (PassesLocks(Items.GetSiro(index), cell))
            OnChooseSiro(index);
    }

    public void OnChooseSiro(int index)
    {
        if (Items.GetSiro(index) is not { } siro)
            return;
        siroIndex = index;
        m_DemoSiroAndTopping.SetSyrup(siro.cream_skin);
        PopulateSiroData();
    }

    public void OnChooseDeco(int index, ItemSlot cell)
    {
        if (PassesLocks(Items.GetDeco(index), cell))
            OnChooseDeco(index);
    }

    public void OnChooseDeco(int index)
    {
        // An unknown index matches no case and leaves the three slots as they are.
        switch (Items.GetDeco(index))
        {
            case { position: DecorationPos.Left } deco:
                Toggle(ref leftDeco, deco);
                break;
            case { position: DecorationPos.Middle } deco:
                Toggle(ref middleDeco, deco);
                break;
            case { position: DecorationPos.Right } deco:
                Toggle(ref rightDeco, deco);
                break;
        }
        PopulateDecorationData();
    }

    public void OnChooseTopping(int index, ItemSlot cell)
    {
        if (PassesLocks(Items.GetTopping(index), cell))
            OnChooseTopping(index);
    }

    public void OnChooseTopping(int index)
    {
        if (Items.GetTopping(index) is not { } topping)
            return;
        toppingIndex = index;
        m_DemoSiroAndTopping.SetTopping(topping);
        PopulateToppingData();
    }

    protected override void ChooseUnlocked(IceCreamMaterialCategory category, int index)
    {
        // The delegate type picks the one-argument overloads, so the locks are not asked again.
        // Toppings take the default arm.
        Action<int> choose = category switch
        {
            IceCreamMaterialCategory.Ingredient => OnChooseIngredient,
            IceCreamMaterialCategory.Cup => OnChooseCup,
            IceCreamMaterialCategory.Siro => OnChooseSiro,
            IceCreamMaterialCategory.Decoration => OnChooseDeco,
            _ => OnChooseTopping,
        };
        choose(index);
    }

    private void PopulateIngredientData() => Populate([.. chosenIceCreamList.Select(cream => cream.index)]);

    private void PopulateCupData() => Populate(cupIndex);

    private void PopulateSiroData() => Populate(siroIndex);

    private void PopulateDecorationData() => Populate(leftDeco, middleDeco, rightDeco);

    private void PopulateToppingData() => Populate(toppingIndex);

    private void OnChangeIngredient()
    {
        // Heaps follow the list's order: taking A out of A, B, C moves B and C forward, drops them
        // in again where the picture differs, and empties the third heap.
        foreach (var (i, heap) in m_ListImageIngredients.Index())
        {
            var chopped = Sprite.Find(chosenIceCreamList.ElementAtOrDefault(i)?.iceCreamIngredientChopped);
            if (chopped is not null && chopped != heap.Sprite)
                heap.DropIn();
            heap.Sprite = chopped;
        }
        Panel.GuideText = $"{textChooseIngredient} ({chosenIceCreamList.Count}/{MostIngredients})";
        m_IngredientProgressStep.SetSteps(chosenIceCreamList.Count);
        if (!HasFinishedAStep)
            Panel.PointAtDone();
    }

    /// <summary>Puts a decoration in its position, or takes it out when it is there already.</summary>
    private void Toggle(ref int slot, ICDecorationSO deco)
    {
        // With 7 in the slot, choosing 7 empties it and choosing 9 replaces it.
        slot = slot == deco.index ? IceCreamCreationModel.NoItem : deco.index;
        // The slot now tells which way the toggle went. While there is no ice cream yet, only the
        // slot changes.
        if (slot == deco.index)
            m_IceCream?.SetDeco(deco);
        else
            m_IceCream?.RemoveDeco((int)deco.position);
    }
}
