namespace Scoopcast.Driver;

/// <summary>What the game spent on one frame, from its input to its picture.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);
