namespace Scoopcast.Game;

/// <summary>A decoration of either kind of product.</summary>
public interface IDecorationItem
{
    int index { get; }

    /// <summary>The picture on the product.</summary>
    string deco { get; }

    DecorationPos position { get; }
}
