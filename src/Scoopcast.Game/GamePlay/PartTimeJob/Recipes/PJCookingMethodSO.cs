namespace Scoopcast.Game;

/// <summary>A cooking method and its appliance.</summary>
public sealed class PJCookingMethodSO : PJRecord
{
    public required PJCookingMethod cookingType { get; init; }
}
