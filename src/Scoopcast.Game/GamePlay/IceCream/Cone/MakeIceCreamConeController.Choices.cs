/*
 * Turns taps and unlocks into the controller's chosen indexes and shows the result at once. A tap
 * that gets past its lock check goes on to the overload without a cell, which looks the item up,
 * stores its index, updates the preview or the cone on the table, and ends in a Populate helper.
 * ChooseUnlocked enters at that second overload, so both routes leave the same state behind.
 */
namespace Scoopcast.Game;

// Each choice has two forms: a tap, which must pass the cell's locks, and the choice itself, which an unlock makes too.
public sealed partial class MakeIceCreamConeController
{
    public void OnChooseIngredient(int index, ItemSlot cell)
    {
        if (PassesLocks(Items.GetConeIngredient(index), cell))
            OnChooseIngredient(index);
    }

    public void OnChooseIngredient(int index)
    {
        if (Items.GetConeIngredient(index) is not { } cream)
            return;
        creamIndex = index;
        m_DemoSiroAndTopping.SetCream(cream.iceCreamSprites.ElementAtOrDefault(0));
        m_DemoSiroAndTopping.PopIn();
        PopulateIngredientData();
    }

    public void OnChooseCone(int index, ItemSlot cell)
    {
        if (index >= 0 && index != coneIndex && PassesLocks(Items.GetConeData(index), cell))
            OnChooseCone(index);
    }

    public void OnChooseCone(int index)
    {
        if (index == coneIndex || Items.GetConeData(index) is not { } cone)
            return;
        coneIndex = index;
        var sample = m_SampleConeContainer.Place(new ConeIceCreamController(cone));
        // A new view shows its whole eat stage, so the making drawing must be switched on before
        // its cream, decorations and topping are hidden.
        sample.SetMakingState(true);
        sample.makingState.HideCreamDecoTopping();
        sample.DropIn();
        PopulateConeData();
    }

    public void OnChooseDeco(int index, ItemSlot cell)
    {
        if (index >= 0 && PassesLocks(Items.GetConeDeco(index), cell))
            OnChooseDeco(index);
    }

    /// <summary>Puts a decoration on its side, or takes it off when it is there already.</summary>
    public void OnChooseDeco(int index)
    {
        // Middle is refused because everything but Left would land in rightDeco below.
        if (Items.GetConeDeco(index) is not { position: not DecorationPos.Middle } deco)
            return;
        // The ref writes straight into the field of that side, so the other side keeps its
        // decoration. With leftDeco at 2, choosing left decoration 2 again stores NoItem, while
        // choosing left decoration 5 stores 5.
        ref int side = ref deco.position == DecorationPos.Left ? ref leftDeco : ref rightDeco;
        side = side == index ? IceCreamCreationModel.NoItem : index;
        m_IceCream?.RemoveDeco((int)deco.position);
        m_IceCream?.SetDeco(Items.GetConeDeco(side));
        PopulateDecorationData();
    }

    public void OnChooseTopping(int index, ItemSlot cell)
    {
        if (PassesLocks(Items.GetConeTopping(index), cell))
            OnChooseTopping(index);
    }

    public void OnChooseTopping(int index)
    {
        if (Items.GetConeTopping(index) is not { } topping)
            return;
        toppingIndex = index;
        m_DemoSiroAndTopping.SetTopping(topping);
        PopulateToppingData();
    }

    protected override void ChooseUnlocked(IceCreamMaterialCategory category, int index)
    {
        // The delegate type picks the overloads without a cell, so no lock is asked here. A
        // category that is not named counts as a topping.
        Action<int> choose = category switch
        {
            IceCreamMaterialCategory.Cone_Ingredient => OnChooseIngredient,
            IceCreamMaterialCategory.Cone => OnChooseCone,
            IceCreamMaterialCategory.Cone_Decoration => OnChooseDeco,
            _ => OnChooseTopping,
        };
        choose(index);
    }

    private void PopulateIngredientData() => Populate(creamIndex);

    private void PopulateConeData() => Populate(coneIndex);

    private void PopulateDecorationData() => Populate(leftDeco, rightDeco);

    private void PopulateToppingData() => Populate(toppingIndex);
}
