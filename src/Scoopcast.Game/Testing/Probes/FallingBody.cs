namespace Scoopcast.Game;

/// <summary>Moves its node at a velocity, under gravity. It collides with nothing.</summary>
public sealed class FallingBody : Component
{
    private const float Gravity = 9.81f;
    private const float UnitsAMetre = 100;

    /// <summary>In metres a second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void FixedUpdate()
    {
        Velocity -= Vector2.UnitY * Gravity * Time.FixedDelta;
        Node.Position += Velocity * UnitsAMetre * Time.FixedDelta;
    }
}
