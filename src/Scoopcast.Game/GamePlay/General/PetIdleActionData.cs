namespace Scoopcast.Game;

/// <summary>Something that a pet does now and then: an animation of its rig, and for how many seconds.</summary>
public sealed record PetIdleActionData(string? animName, float animTime);
