namespace Scoopcast.Game;

/// <summary>An ingredient of a cup ice cream, and the cream that it is blended into.</summary>
public sealed record ICCreamSO : IceCreamItemSO
{
    /// <summary>The flavour's part in the names of the blender's animations.</summary>
    public required string blendAnimationName { get; init; }

    /// <summary>The scoop.</summary>
    public required string iceCreamSprite { get; init; }

    public required string iceCreamIngredient { get; init; }

    public required string iceCreamIngredientChopped { get; init; }

    public required string iceCreamBite { get; init; }
}
