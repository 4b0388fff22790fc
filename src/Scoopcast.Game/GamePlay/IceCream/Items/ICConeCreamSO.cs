namespace Scoopcast.Game;

/// <summary>An ingredient of a cone ice cream, and the cream that it is cooked into.</summary>
public sealed record ICConeCreamSO : IceCreamItemSO
{
    /// <summary>The rig that draws an ingredient's bottle, upright while it plays nothing.</summary>
    public const string BottleRig = "milk_bottle";

    /// <summary>The flavour's part in the skin names of the bottle, the pot and the cream machine.</summary>
    public required string anim_namecode { get; init; }

    /// <summary>The cream's pictures, the whole swirl first.</summary>
    public required IReadOnlyList<string> iceCreamSprites { get; init; }

    /// <summary>The skin of the pot and of the cream machine.</summary>
    public string Skin => $"Siro/{anim_namecode}";
}
