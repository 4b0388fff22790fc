namespace Scoopcast.Game;

/// <summary>Bobs its element to and fro about the place where it starts.</summary>
public sealed class FloatingEffect : Component
{
    private Vector2 startPosition;
    private float timePassed;

    /// <summary>The way that the element goes first.</summary>
    public enum FloatDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    public FloatDirection direction { get; set; } = FloatDirection.Down;
    public float amplitude { get; set; } = 0.5f;

    /// <summary>Radians a second.</summary>
    public float speed { get; set; } = 2;

    protected override void OnFirstFrame() => startPosition = Node.LocalPosition;

    protected override void Update()
    {
        timePassed += Time.Delta;
        var way = direction switch
        {
            FloatDirection.Up => Vector2.UnitY,
            FloatDirection.Down => -Vector2.UnitY,
            FloatDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Node.LocalPosition = startPosition + way * amplitude * MathF.Sin(timePassed * speed);
    }
}
