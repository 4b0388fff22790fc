namespace Scoopcast.Game;

/// <summary>A viewer's request, and whether the player's product met it.</summary>
public sealed class RecommendIceCreamModel
{
    public IceCreamCreationModel? iceCreamModel;
    public Sprite? avatar;
    public string? name;
    public bool isFulfilled;
}
