namespace Scoopcast.Game;

/// <summary>What a <see cref="HintHand"/> shows. Each is the animation of that name in the hand's rig.</summary>
public enum HandGesture
{
    Tap,
    Hold,
    Point,
    Drag,
    Shake,
    Circle,
}
