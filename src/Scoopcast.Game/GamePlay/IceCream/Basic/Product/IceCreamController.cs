/*
 * Keeps the indexes of a cup's creams and syrup, and passes each item on to the drawings of its
 * eating stages. The setters work through ChangingStages: the first stage alone while the cup is
 * being made, all of them otherwise, so EnterMakingState has to come before the items are added by
 * hand. For a finished cup, GetIceCreamControllerFromModel builds a view and fills it from the
 * model. The setters ignore a null item, so a model with empty places can be applied as it is.
 */
using static Scoopcast.Game.IceCreamCreationModel;

namespace Scoopcast.Game;

/// <summary>Draws a cup ice cream: while it is made, whole on a card, or stage by stage as it is eaten. The empty cup stays.</summary>
public sealed partial class IceCreamController : BaseIceCream
{
    /// <summary>
    /// Also the number of eating stages, as each bite takes one scoop, and the number of blenders
    /// in the blend step.
    /// </summary>
    public const int SlotCount = 4;

    private readonly int[] creams = new int[SlotCount];

    public int CreamIndex => creams[0];

    public int CreamIndex2 => creams[1];

    public int CreamIndex3 => creams[2];

    public int CreamIndex4 => creams[3];

    public int SiroIndex { get; private set; }

    public override int StageCount => m_IceCreamStates.Count;

    /// <summary>
    /// A cup in the making shows just its whole stage, so the bitten ones needn't be updated until
    /// the finished cup is drawn from a model.
    /// </summary>
    private IEnumerable<IceCreamState> ChangingStages => inMakingState ? m_IceCreamStates.Take(1) : m_IceCreamStates;

    private IEnumerable<ScoopView> ChangingScoops => ChangingStages.SelectMany(stage => stage.Scoops);

    /// <summary>
    /// The remove methods for topping and syrup use this, so they clear the bitten stages too,
    /// whatever the mode.
    /// </summary>
    private IEnumerable<ScoopView> AllScoops => m_IceCreamStates.SelectMany(stage => stage.Scoops);

    /// <summary>A new view of a finished product, for the caller to place. Null when the model names no cup.</summary>
    public static IceCreamController? GetIceCreamControllerFromModel(IceCreamCreationModel? model)
    {
        if (model is null || GameResourceManager.getInstance().GetCup(model.cupIndex) is not { } cup)
            return null;
        var view = new IceCreamController(cup);
        view.SetIceCreamFromModel(model);
        return view;
    }

    public void SetIceCreamFromModel(IceCreamCreationModel? model)
    {
        if (model is null)
            return;
        var items = GameResourceManager.getInstance();
        // The model's list starts at 0 and slots start at 1, so entry 0 becomes the bottom scoop.
        foreach (var (i, cream) in model.creamIndexs.Index())
            SetIceCream(items.GetCream(cream), i + 1);
        // The side comes from the decoration's own position, not from which of the three model
        // fields named it.
        SetDeco(items.GetDeco(model.leftDecoIndex));
        SetDeco(items.GetDeco(model.middleDecoIndex));
        SetDeco(items.GetDeco(model.rightDecoIndex));
        SetSiro(items.GetSiro(model.siroIndex), full: true);
        SetTopping(items.GetTopping(model.toppingIndex), setAsLastState: true);
        // Must follow SetTopping, which puts the pieces on the scoops in their perfect state; this
        // then replaces that state with the recorded one.
        SetToppingState(model.toppingState);
    }

    public void EnterMakingState()
    {
        inMakingState = true;
        foreach (var (i, stage) in m_IceCreamStates.Index())
        {
            stage.EnterMakingState();
            // Stages are exclusive, so the whole one stays visible and the bitten ones are hidden.
            stage.SetActive(i == 0);
        }
    }

    public override void SetImageState(int stage)
    {
        foreach (var (i, drawing) in m_IceCreamStates.Index())
        {
            // Stages count from 1, so stage 1 is the whole product. A number that matches none,
            // such as 5, hides them all and leaves the empty cup.
            drawing.SetActive(i + 1 == stage);
            if (drawing.Node.Active)
                drawing.SetSiroFullAnim();
        }
    }

    /// <summary>The cream that a bite at this stage takes: the top scoop goes first.</summary>
    public int GetBiteFromState(int stage) => stage is >= 1 and <= SlotCount ? creams[SlotCount - stage] : NoItem;

    /// <param name="slot">From 1, at the bottom, to 4, on top.</param>
    public void SetIceCream(ICCreamSO? cream, int slot)
    {
        // A missing cream or a slot outside 1 to 4 leaves the slot as it was.
        if (cream is null || slot is < 1 or > SlotCount)
            return;
        creams[slot - 1] = cream.index;
        foreach (var stage in ChangingStages)
        {
            stage.Scoops[slot - 1].SetCream(cream);
            // The landing animation is for a scoop that the player has just placed; a finished cup
            // appears with its scoops at rest.
            if (inMakingState)
                stage.Scoops[slot - 1].Land();
        }
    }

    public void SetDeco(ICDecorationSO? deco)
    {
        if (deco is null)
            return;
        foreach (var stage in ChangingStages)
        {
            // A stage may have no point for this position, and is then skipped.
            var placed = stage.DecorationPoint(deco.position)?.Place(new Picture(deco.deco));
            if (inMakingState)
                placed?.DropIn();
        }
    }

    public void RemoveDeco(int position)
    {
        foreach (var stage in ChangingStages)
            stage.DecorationPoint((DecorationPos)position)?.Clear();
    }

    /// <param name="setAsLastState">Shows the perfect amount; otherwise none shows until the state is set.</param>
    public void SetTopping(ICToppingSO? topping, bool setAsLastState)
    {
        if (topping is null)
            return;
        // In the order of the slots, so that Zip pairs the first piece with the first scoop of
        // each stage. A null piece leaves its scoop bare.
        string?[] pieces =
        [
            topping.m_ToppingIceCream,
            topping.m_ToppingIceCream2,
            topping.m_ToppingIceCream3,
            topping.m_ToppingIceCream4,
        ];
        foreach (var (scoop, piece) in ChangingStages.SelectMany(stage => stage.Scoops.Zip(pieces)))
        {
            if (piece is not null)
                scoop.SetTopping(piece, setAsLastState ? ToppingState.Enough : ToppingState.None);
        }
    }

    public void SetToppingAsLastState() => SetToppingState(ToppingState.Enough);

    public override void SetToppingState(ToppingState state)
    {
        // A scoop without a topping has no m_ToppingOBJ and is passed over, so this has an effect
        // only after SetTopping.
        foreach (var scoop in ChangingScoops)
            scoop.m_ToppingOBJ?.SetState(state);
    }

    public void RemoveTopping()
    {
        foreach (var scoop in AllScoops)
            scoop.RemoveTopping();
    }

    /// <param name="full">Shows the syrup at once; otherwise it waits for <see cref="PlayAnimPourSiro"/>.</param>
    public void SetSiro(ICSiroSO? siro, bool full)
    {
        if (siro is null)
            return;
        SiroIndex = siro.index;
        if (siro.cream_skin == "")
            return;
        foreach (var scoop in ChangingScoops)
        {
            // The skin goes on first, as both FillSyrup and the later PlayAnimPourSiro show the
            // syrup that it sets.
            scoop.SetSyrup(siro.cream_skin);
            if (full)
                scoop.FillSyrup();
        }
    }

    public void PlayAnimPourSiro()
    {
        foreach (var stage in ChangingStages)
            stage.PlayAnimSyrup();
    }

    /// <summary>
    /// Hides the drawing alone; SiroIndex keeps its value until SetSiro or ResetData changes it.
    /// </summary>
    public void RemoveSiro()
    {
        foreach (var scoop in AllScoops)
            scoop.siro.SetActive(false);
    }

    /// <summary>
    /// Switches the whole set of outlines, while SetEnableHollowImg picks the one inside it, so an
    /// outline shows only when both allow it.
    /// </summary>
    public void SetEnableHollow(bool enable) => m_HollowContainer.Active = enable;

    /// <summary>Shows the outline of slot <paramref name="index"/> + 1 alone.</summary>
    public void SetEnableHollowImg(int index)
    {
        // An index outside 0 to 3 keeps the current outline.
        if (index < 0 || index >= m_HollowShapes.Count)
            return;
        foreach (var (i, outline) in m_HollowShapes.Index())
            outline.SetActive(i == index);
    }

    /// <summary>
    /// Clears the recorded indexes and leaves the drawings as they are.
    /// </summary>
    public void ResetData()
    {
        Array.Fill(creams, NoItem);
        SiroIndex = NoItem;
    }
}
