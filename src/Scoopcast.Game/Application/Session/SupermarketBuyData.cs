namespace Scoopcast.Game;

/// <summary>One line of the supermarket basket.</summary>
public sealed record SupermarketBuyData(string namecode, int price);
