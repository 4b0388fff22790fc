namespace Scoopcast.Game;

/// <summary>A developer's cannon: X and Z turn the aim, and C launches the body along it.</summary>
/// <param name="m_ShotDirObj">A point that turns with <paramref name="m_ShotDirCenter"/>.</param>
public sealed class BouncingBullet(Node m_ShotDirCenter, Node m_ShotDirObj) : Component
{
    private const float DegreesAFrame = 5;
    private const float Speed = 15;
    private const float ShortestAim = 1e-5f;

    private bool m_GiveVelocity;

    public FallingBody? m_Rigibody { get; set; }

    protected override void OnFirstFrame() => m_Rigibody ??= Node.Get<FallingBody>();

    protected override void Update()
    {
        if (Input.IsKeyHeld(Key.X))
            m_ShotDirCenter.Rotation -= DegreesAFrame;
        if (Input.IsKeyHeld(Key.Z))
            m_ShotDirCenter.Rotation += DegreesAFrame;
        m_GiveVelocity |= Input.KeyPressed(Key.C);
    }

    protected override void FixedUpdate()
    {
        if (!m_GiveVelocity)
            return;
        var aim = m_ShotDirObj.Position - m_ShotDirCenter.Position;
        m_Rigibody?.Velocity = aim.Length() < ShortestAim ? Vector2.Zero : Vector2.Normalize(aim) * Speed;
        m_GiveVelocity = false;
    }
}
