namespace Scoopcast.Game;

/// <summary>How much topping was poured. <see cref="Enough"/> is the perfect pour.</summary>
public enum ToppingState
{
    None = -1,
    Low = 0,
    Enough = 1,
    More = 2,
}
