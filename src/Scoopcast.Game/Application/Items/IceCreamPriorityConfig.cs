namespace Scoopcast.Game;

/// <summary>For each slot of a request, the chance that it asks for an item that the player has yet to unlock.</summary>
public sealed record IceCreamPriorityConfig(
    float ingredientPriority,
    float cupPriority,
    float decoPriority,
    float siroPriority,
    float toppingPriority
);
