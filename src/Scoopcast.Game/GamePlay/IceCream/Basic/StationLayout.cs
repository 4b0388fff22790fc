namespace Scoopcast.Game;

/// <summary>Where one to four blenders or trays stand: in pairs, with an odd one in the middle.</summary>
/// <param name="SideX">How far from the middle each of a pair stands.</param>
/// <param name="OnlyRow">The height of one or two, which need a single row.</param>
public readonly record struct StationLayout(float SideX, float UpperRow, float LowerRow, float OnlyRow)
{
    public Vector2 PlaceOf(int index, int count)
    {
        bool alone = index == count - 1 && count % 2 == 1;
        float x = alone ? 0 : (index % 2 == 0 ? -SideX : SideX);
        float y = count <= 2 ? OnlyRow : (index < 2 ? UpperRow : LowerRow);
        return new Vector2(x, y);
    }
}
