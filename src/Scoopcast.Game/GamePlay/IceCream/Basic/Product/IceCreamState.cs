namespace Scoopcast.Game;

/// <summary>The contents of a cup at one eat stage, around the middle of its rim. Each bite takes a scoop and its decoration.</summary>
public sealed class IceCreamState : Component
{
    public const string SiroAnim1 = "Syrup_1";
    public const string SiroAnim2 = "Syrup_2";
    public const string SiroAnim3 = "Syrup_3";
    public const string SiroAnim4 = "Syrup_4";

    private const float SideDecorationTilt = 20;

    /// <param name="scoopsLeft">How many slots, from the first, have not been eaten.</param>
    public IceCreamState(int scoopsLeft)
    {
        Scoops = [new(SiroAnim1), new(SiroAnim2), new(SiroAnim3), new(SiroAnim4)];
        foreach (var (i, scoop) in Scoops.Index())
            scoop.At(SlotPlaces[i].X, SlotPlaces[i].Y).SetActive(i < scoopsLeft);
        var (front, left, right, top) = (Scoops[0], Scoops[1], Scoops[2], Scoops[3]);
        m_DecoLeftSlot.At(-104, 120).Rotated(SideDecorationTilt).SetActive(left.Node.Active);
        m_DecoRightSlot.At(104, 120).Rotated(-SideDecorationTilt).SetActive(right.Node.Active);
        m_DecoMiddleSlot.At(0, 178).Scaled(0.86f).SetActive(top.Node.Active);
        this.Add(m_DecoLeftSlot, m_DecoRightSlot, top, m_DecoMiddleSlot, left, right, front);
    }

    /// <summary>Where slots 1 to 4 lie: in front, at the left, at the right and on top.</summary>
    public static IReadOnlyList<Vector2> SlotPlaces => [new(0, 6), new(-64, 34), new(64, 34), new(0, 98)];

    /// <summary>Slots 1 to 4.</summary>
    public IReadOnlyList<ScoopView> Scoops { get; }

    public PlacementPoint m_DecoLeftSlot { get; } = new();

    public PlacementPoint m_DecoMiddleSlot { get; } = new();

    public PlacementPoint m_DecoRightSlot { get; } = new();

    public PlacementPoint? DecorationPoint(DecorationPos position) =>
        position switch
        {
            DecorationPos.Left => m_DecoLeftSlot,
            DecorationPos.Middle => m_DecoMiddleSlot,
            DecorationPos.Right => m_DecoRightSlot,
            _ => null,
        };

    public void EnterMakingState()
    {
        foreach (var scoop in Scoops)
            scoop.Clear();
        foreach (var position in Enum.GetValues<DecorationPos>())
            DecorationPoint(position)?.Clear();
    }

    public void SetSiroFullAnim()
    {
        foreach (var scoop in Scoops)
            scoop.FillSyrup();
    }

    public void PlayAnimSyrup()
    {
        foreach (var scoop in Scoops)
            scoop.PourSyrup();
    }
}
