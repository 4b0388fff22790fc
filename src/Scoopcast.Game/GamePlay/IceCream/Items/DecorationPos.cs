namespace Scoopcast.Game;

/// <summary>Where on a product a decoration goes.</summary>
public enum DecorationPos
{
    Left = 0,
    Middle = 1,
    Right = 2,
}
