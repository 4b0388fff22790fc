namespace Scoopcast.Game;

/// <summary>One ice cream as item indexes: a viewer's request, the player's product or a rival's.</summary>
public sealed class IceCreamCreationModel
{
    /// <summary>The index in a slot that holds nothing.</summary>
    public const int NoItem = -1;

    /// <summary>One entry a scoop, in scoop order. A cone has one.</summary>
    public List<int> creamIndexs = [];
    public int leftDecoIndex = NoItem;
    public int middleDecoIndex = NoItem;
    public int rightDecoIndex = NoItem;

    /// <summary>The cup or, for a cone product, the cone.</summary>
    public int cupIndex = NoItem;
    public int siroIndex = NoItem;
    public int toppingIndex = NoItem;
    public ToppingState toppingState = ToppingState.Enough;
    public IceCreamType iceCreamType = IceCreamType.Basic;

    /// <summary>Whether two ice creams count as the same product. Scoop order and topping amount do not matter.</summary>
    public static bool CompareIceCream(IceCreamCreationModel? ic1, IceCreamCreationModel? ic2) =>
        ic1 is not null
        && ic2 is not null
        && ic1.creamIndexs.Order().SequenceEqual(ic2.creamIndexs.Order())
        && ic1.cupIndex == ic2.cupIndex
        && ic1.leftDecoIndex == ic2.leftDecoIndex
        && ic1.middleDecoIndex == ic2.middleDecoIndex
        && ic1.rightDecoIndex == ic2.rightDecoIndex
        && ic1.siroIndex == ic2.siroIndex
        && ic1.toppingIndex == ic2.toppingIndex;

    /// <summary>A copy that shares this model's list of creams.</summary>
    public IceCreamCreationModel Clone() => (IceCreamCreationModel)MemberwiseClone();
}
