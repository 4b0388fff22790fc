namespace Scoopcast.Game;

/// <summary>Draws a cone ice cream: while it is made, whole on a card, or stage by stage until nothing is left.</summary>
public sealed class ConeIceCreamController : BaseIceCream
{
    /// <summary>The stand in which a cone is kept upright. It goes in front of the view, foot on foot.</summary>
    public const string Holder = "icecream/cone/kitchen/holder";

    /// <summary>The last of these bites goes through the rim, and one more finishes the cone.</summary>
    public const int BitesOfCream = 3;

    private const float RimHeight = 196;

    /// <summary>An empty cone at its first stage.</summary>
    public ConeIceCreamController(ICConeSO cone)
    {
        var structure = cone.m_IceCreamStructurePrefab;
        makingState = new ConeIceCreamState(structure, bites: 0);
        m_IceCreamStates =
        [
            .. Enumerable.Range(0, BitesOfCream + 1).Select(bites => new ConeIceCreamState(structure, bites)),
        ];
        this.Sized(IceCreamController.Width, IceCreamController.Height)
            .Pivoted(Anchor.Bottom)
            .Add(new Node("Rim").At(Anchor.Bottom, 0, RimHeight).Add(makingState).Add(m_IceCreamStates));
        SetMakingState(false);
    }

    /// <summary>The drawing that is shown while the cone is made.</summary>
    public ConeIceCreamState makingState { get; }

    /// <summary>The eat stages, the whole product first.</summary>
    public IReadOnlyList<ConeIceCreamState> m_IceCreamStates { get; }

    public int CreamIndex { get; private set; }

    public override int StageCount => m_IceCreamStates.Count;

    private IReadOnlyList<ConeIceCreamState> ChangingDrawings => inMakingState ? [makingState] : m_IceCreamStates;

    /// <summary>A new view of a finished product, for the caller to place. Null when the model names no cone.</summary>
    public static ConeIceCreamController? GetIceCreamControllerFromModel(IceCreamCreationModel? model, bool makingState)
    {
        if (model is null || GameResourceManager.getInstance().GetConeData(model.cupIndex) is not { } cone)
            return null;
        var view = new ConeIceCreamController(cone);
        view.SetMakingState(makingState);
        view.SetIceCreamFromModel(model);
        return view;
    }

    public void SetIceCreamFromModel(IceCreamCreationModel? model)
    {
        if (model is null)
            return;
        var items = GameResourceManager.getInstance();
        if (model.creamIndexs is [int cream, ..])
            SetIceCream(items.GetConeIngredient(cream));
        SetDeco(items.GetConeDeco(model.leftDecoIndex));
        SetDeco(items.GetConeDeco(model.rightDecoIndex));
        SetTopping(items.GetConeTopping(model.toppingIndex), setAsLastState: true);
        SetToppingState(model.toppingState);
    }

    public void SetMakingState(bool enable)
    {
        inMakingState = enable;
        makingState.SetActive(enable);
        if (enable)
            makingState.EnterMakingState();
        SetImageState(enable ? 0 : 1);
    }

    public override void SetImageState(int stage)
    {
        foreach (var (i, drawing) in m_IceCreamStates.Index())
            drawing.SetActive(i + 1 == stage);
    }

    /// <summary>A cone has one cream, whatever the stage.</summary>
    public int GetBiteFromState() => CreamIndex;

    public void SetIceCream(ICConeCreamSO? cream)
    {
        if (cream is null)
            return;
        CreamIndex = cream.index;
        foreach (var drawing in ChangingDrawings)
            drawing.SetIceCream(cream.iceCreamSprites);
    }

    public void SetDeco(ICConeDecoSO? deco)
    {
        if (deco is null)
            return;
        foreach (var drawing in ChangingDrawings)
        {
            var placed = drawing.DecorationPoint(deco.position)?.Place(new Picture(deco.deco));
            // A view that is filled before it is placed shows a finished product.
            if (inMakingState && Node.Parent is not null)
                placed?.DropIn();
        }
    }

    public void RemoveDeco(int position)
    {
        foreach (var drawing in ChangingDrawings)
            drawing.DecorationPoint((DecorationPos)position)?.Clear();
    }

    /// <inheritdoc cref="ConeIceCreamState.SetTopping"/>
    public void SetTopping(ICConeToppingSO? topping, bool setAsLastState)
    {
        if (topping is null)
            return;
        foreach (var drawing in ChangingDrawings)
            drawing.SetTopping(topping, setAsLastState);
    }

    public void SetToppingAsLastState() => SetToppingState(ToppingState.Enough);

    public override void SetToppingState(ToppingState state)
    {
        foreach (var drawing in ChangingDrawings)
            drawing.m_ToppingOBJ?.SetState(state);
    }

    public void RemoveTopping()
    {
        foreach (var stage in m_IceCreamStates)
            stage.RemoveTopping();
    }

    public void ResetData() => CreamIndex = IceCreamCreationModel.NoItem;
}
