namespace Scoopcast.Game;

/// <summary>The gloved hand that shows a gesture. Its fingertip is at the node's centre, and it lets the pointer through.</summary>
public sealed class HintHand : Component
{
    private readonly Rig rig = new("hand");
    private Tween? journey;

    public HintHand(HandGesture gesture = HandGesture.Tap)
    {
        this.With(rig);
        Play(gesture);
    }

    public HandGesture Gesture { get; private set; }

    /// <summary>Repeats a gesture where the hand is, and ends a drag that it was showing.</summary>
    public void Play(HandGesture gesture)
    {
        journey?.Kill();
        Gesture = gesture;
        rig.Play(0, gesture.ToString().ToLowerInvariant(), loop: true);
    }

    /// <summary>Shows the hand and repeats a gesture at a world position.</summary>
    public void ShowAt(Vector2 position, HandGesture gesture)
    {
        Node.Active = true;
        Node.Position = position;
        Play(gesture);
    }

    /// <summary>Shows the hand dragging from one world position to another, over and over.</summary>
    public void ShowDrag(Vector2 from, Vector2 to, float seconds = 1)
    {
        ShowAt(from, HandGesture.Drag);
        journey = this.TweenPosition(to, seconds).Eased(Ease.InOutSine).Loop();
    }

    public void Hide()
    {
        journey?.Kill();
        Node.Active = false;
    }
}
