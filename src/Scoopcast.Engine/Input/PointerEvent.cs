namespace Scoopcast.Engine;

/// <summary>The pointer at one moment, in world units.</summary>
/// <param name="Delta">The movement since the last drag event, or since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
