namespace Scoopcast.Game;

/// <summary>The two kinds of product: scoops in a cup, or soft cream in a cone.</summary>
public enum IceCreamType
{
    Basic,
    Cone,
}
