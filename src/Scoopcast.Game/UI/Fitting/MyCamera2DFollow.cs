namespace Scoopcast.Game;

/// <summary>Glides a camera after a target once the target leaves a dead zone in the middle of the view.</summary>
public sealed class MyCamera2DFollow : Component
{
    private const float CatchUpSeconds = 0.3f;
    private const float CaughtUpDistance = 0.1f;
    private const float LookBack = 15;

    /// <summary>The view's size, in the units that the camera moves in.</summary>
    public float m_CamW,
        m_CamH;
    public Node? m_Target;

    /// <summary>The smoothing time in seconds while settled.</summary>
    public float m_Damping = 1;
    public Vector2 m_LastTargetPosition,
        m_CurrentVelocity,
        m_OriginPos;

    /// <summary>A locked axis catches up with its fixed coordinate instead of the target's.</summary>
    public bool m_LockX,
        m_LockY;
    public float m_LockXPos,
        m_LockYPos;

    /// <summary>The camera is catching up on the axis.</summary>
    public bool m_ReFollowX,
        m_ReFollowY;

    /// <summary>A catch-up on the axis has ended since following began.</summary>
    public bool m_FollowXDone,
        m_FollowYDone;
    public Vector2 m_MinPos,
        m_MaxPos;
    public bool m_EnableLimitX,
        m_EnableLimitY;

    /// <summary>Where the target sits, as fractions of the view from its lower left.</summary>
    public float m_RatioW = 0.5f,
        m_RatioH = 0.5f;

    /// <summary>The dead zone, as fractions of the view.</summary>
    public float m_DeltaX,
        m_DeltaY = 0.5f;
    public bool m_EnableFollow,
        m_IsFixedCam;

    private Node m_CacheTransform => Node;

    public void StartFollow(Node target, bool useTargetOffset)
    {
        (m_EnableFollow, m_FollowXDone, m_FollowYDone) = (true, false, false);
        if (target == m_Target)
            return;
        m_Target = target;
        if (useTargetOffset)
            m_LastTargetPosition = Locate(target);
    }

    public void StopFollow() => m_EnableFollow = false;

    /// <summary>Sets the view's size. The camera always stands at the same depth.</summary>
    public void SetOffsetZ(float z, float width, float height) => (m_CamW, m_CamH) = (width, height);

    public void SetTargetRatio(float ratioW, float ratioH) => (m_RatioW, m_RatioH) = (ratioW, ratioH);

    public Vector2 GetCamOffset() => new Vector2(m_CamW, m_CamH) * (Anchor.Center - new Vector2(m_RatioW, m_RatioH));

    /// <summary>Keeps the camera from going back much further than where the target is now.</summary>
    public void UpdateMinPos()
    {
        if (m_Target is not null)
            m_MinPos.X = Locate(m_Target).X + GetCamOffset().X - LookBack;
    }

    public void ForceUpdateOffset()
    {
        if (m_Target is not null)
            m_CacheTransform.Position = Locate(m_Target) + GetCamOffset();
    }

    public void UpdateOffset(bool smooth)
    {
        if (!m_EnableFollow || !m_Target.IsAlive())
            return;
        var from = m_CacheTransform.Position;
        m_LastTargetPosition = Locate(m_Target);
        var aim = new Vector2(
            m_LockX && m_ReFollowX ? m_LockXPos : m_LastTargetPosition.X,
            m_LockY && m_ReFollowY ? m_LockYPos : m_LastTargetPosition.Y
        );
        var wanted = aim + GetCamOffset();
        var slack = new Vector2(m_CamW * m_DeltaX, m_CamH * m_DeltaY) / 2 - Vector2.Abs(wanted - from);
        bool movesX = Moves(slack.X <= 0, m_LockX, ref m_ReFollowX, m_FollowXDone);
        bool movesY = Moves(slack.Y <= 0, m_LockY, ref m_ReFollowY, m_FollowYDone);

        var to = smooth ? Damp(from, wanted, m_ReFollowX || m_ReFollowY ? CatchUpSeconds : m_Damping) : wanted;
        var limited = Vector2.Min(Vector2.Max(to, m_MinPos), m_MaxPos);
        to = new Vector2(m_EnableLimitX ? limited.X : to.X, m_EnableLimitY ? limited.Y : to.Y);
        m_CacheTransform.Position = new Vector2(movesX ? to.X : from.X, movesY ? to.Y : from.Y);

        EndCatchUp(aim.X - from.X, ref m_ReFollowX, ref m_FollowXDone);
        EndCatchUp(aim.Y - from.Y, ref m_ReFollowY, ref m_FollowYDone);
    }

    protected override void OnFirstFrame()
    {
        m_OriginPos = m_CacheTransform.Position;
        m_CacheTransform.SetParent(null, keepWorldPlace: true);
        m_ReFollowX = m_ReFollowY = true;
    }

    protected override void FixedUpdate() => UpdateOffset(smooth: true);

    private static bool Moves(bool outsideDeadZone, bool locked, ref bool catchingUp, bool caughtUp)
    {
        catchingUp |= outsideDeadZone;
        bool held = !catchingUp || locked;
        return !held || !caughtUp;
    }

    private static void EndCatchUp(float distance, ref bool catchingUp, ref bool caughtUp)
    {
        if (MathF.Abs(distance) <= CaughtUpDistance && catchingUp && !caughtUp)
            (catchingUp, caughtUp) = (false, true);
    }

    private Vector2 Locate(Node target) => Node.Get<Camera>()?.Locate(target) ?? target.Position;

    // One exact step of a critically damped spring.
    private Vector2 Damp(Vector2 from, Vector2 to, float smoothingSeconds)
    {
        float stiffness = 2 / MathF.Max(smoothingSeconds, Time.FixedDelta);
        float decay = MathF.Exp(-stiffness * Time.FixedDelta);
        var drift = (m_CurrentVelocity + stiffness * (from - to)) * Time.FixedDelta;
        m_CurrentVelocity = (m_CurrentVelocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }
}
