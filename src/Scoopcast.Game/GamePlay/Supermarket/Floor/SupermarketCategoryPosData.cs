namespace Scoopcast.Game;

/// <summary>A section of the floor and the normalised scroll position that centres it.</summary>
public sealed record SupermarketCategoryPosData(Node rectTransform, Vector2 focusedPos);
