namespace Scoopcast.Game;

/// <summary>A pet for the stand.</summary>
public sealed record PetSO(int index, string namecode, int buy_price, bool adLock = false) : IDecoItem;
