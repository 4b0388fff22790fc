namespace Scoopcast.Game;

/// <summary>Asks whether a unit, which stands at a world position, may be taken. True means that it has been.</summary>
public delegate bool ClickSupermarketStoreItem(string namecode, Vector2 position);
