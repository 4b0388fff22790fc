namespace Scoopcast.Game;

/// <summary>One drawing of a cone ice cream, around the middle of its rim: the one being made, or an eat stage.</summary>
public sealed class ConeIceCreamState : Component
{
    private const float DecorationTilt = 26;

    /// <summary>The middle of the swirl's pictures, and of the toppings that lie on them.</summary>
    private const float SwirlMiddle = 85;

    private readonly IReadOnlyList<int> creamIndexList;

    /// <param name="bites">How many bites have been taken, which is also the cream's picture to show.</param>
    public ConeIceCreamState(ConeStructure cone, int bites)
    {
        (creamIndexList, m_HaveTopping, m_UseEatingTopping) = ([bites], bites <= 1, bites == 1);
        var cream = new Picture().Sized(220, 230).Hidden();
        creamImgList = [cream];
        m_DecoLeftSlot.At(-84, 120).Rotated(DecorationTilt).SetActive(bites <= 1);
        m_DecoRightSlot.At(80, 128).Rotated(-DecorationTilt).SetActive(bites <= 1);
        this.Add(m_DecoLeftSlot, m_DecoRightSlot);

        // The swirl hangs over the rim. The last of the cream lies inside the bitten cone.
        if (bites < ConeIceCreamController.BitesOfCream)
            this.Add(BaseIceCream.AtRim(cone.whole), cream.At(0, SwirlMiddle));
        else
            this.Add(cream.At(0, 7), BaseIceCream.AtRim(cone.bitten));
        this.Add(m_Topping.At(0, SwirlMiddle), m_RectEat.Sized(130, 110).At(0, BiteHeights[bites]));
    }

    public IReadOnlyList<Picture> creamImgList { get; }

    public PlacementPoint m_DecoLeftSlot { get; } = new();

    public PlacementPoint m_DecoRightSlot { get; } = new();

    public PlacementPoint m_Topping { get; } = new();

    public ToppingObject? m_ToppingOBJ { get; private set; }

    /// <summary>Where the next bite is taken.</summary>
    public Node m_RectEat { get; } = new("BiteArea");

    public bool m_HaveTopping { get; }

    /// <summary>Shows the topping's piece for a bitten swirl.</summary>
    public bool m_UseEatingTopping { get; }

    private static ReadOnlySpan<float> BiteHeights => [150, 70, 10, -80];

    public PlacementPoint? DecorationPoint(DecorationPos position) =>
        position switch
        {
            DecorationPos.Left => m_DecoLeftSlot,
            DecorationPos.Right => m_DecoRightSlot,
            _ => null,
        };

    public void EnterMakingState()
    {
        HideCream();
        m_DecoLeftSlot.Clear();
        m_DecoRightSlot.Clear();
        RemoveTopping();
    }

    public void SetIceCream(IReadOnlyList<string>? sprites)
    {
        if (sprites is not { Count: > 0 })
            return;
        foreach (var (picture, position) in creamImgList.Zip(creamIndexList))
        {
            picture.SetActive(position < sprites.Count);
            if (position < sprites.Count)
                picture.Sprite = Sprite.Find(sprites[position]);
        }
    }

    /// <param name="setAsLastState">Shows the perfect amount, as a bitten piece always does at first.</param>
    public void SetTopping(ICConeToppingSO topping, bool setAsLastState)
    {
        if (
            !m_HaveTopping
            || (m_UseEatingTopping ? topping.m_EatingTopping : topping.m_ToppingIceCream) is not { } piece
        )
            return;
        m_ToppingOBJ = m_Topping.Place(new ToppingObject(piece));
        m_ToppingOBJ.SetState(setAsLastState || m_UseEatingTopping ? ToppingState.Enough : ToppingState.None);
    }

    public void RemoveTopping()
    {
        m_Topping.Clear();
        m_ToppingOBJ = null;
    }

    /// <summary>Leaves the empty cone.</summary>
    public void HideCreamDecoTopping()
    {
        HideCream();
        m_DecoLeftSlot.Hidden();
        m_DecoRightSlot.Hidden();
        m_Topping.Hidden();
    }

    private void HideCream()
    {
        foreach (var picture in creamImgList)
            picture.Hidden();
    }
}
