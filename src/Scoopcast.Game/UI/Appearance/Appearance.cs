namespace Scoopcast.Game;

/// <summary>What the two appearance animations share: a resting state, a start away from it, and the way between.</summary>
public abstract class Appearance : Component
{
    /// <summary>How far a slide reaches, in the element's widths or heights.</summary>
    protected const float UsualReach = 1.2f;

    private Tween? motion;

    public AnimType m_AnimType { get; set; } = AnimType.Scale;
    public float m_DelayAnim { get; set; }
    public float m_TimeAnim { get; set; } = 0.35f;
    public bool m_ForceSetActive { get; set; } = true;
    public Action? OnAnimShowDone { get; set; }
    public bool IS_ANIM_RUNNING { get; protected set; }
    public Vector2 m_FirstScale { get; private set; }
    public Vector2 m_FirstPos { get; private set; }

    /// <summary>The way from the start to the resting position.</summary>
    public Vector2 m_DeltaMove { get; private set; }

    /// <summary>This component has taken the element out of its resting state and not yet brought it back.</summary>
    protected bool IsAway { get; private set; }

    private bool Scales => m_AnimType == AnimType.Scale;

    public bool IsAnimRunning() => IS_ANIM_RUNNING;

    public abstract void StartAnim(bool ignoreTimeScale = true);

    /// <summary>Plays the appearance in reverse. The element stays active.</summary>
    public abstract void AnimHide();

    /// <summary>Whether an appearance may start. With animations switched off the element is simply in its place.</summary>
    protected bool MayAnimate(bool ignoreTimeScale)
    {
        if (GameSetting.getInstance().ANIM_UI)
            return ignoreTimeScale || Time.Scale > 0;
        if (IsAway)
            PutAtRest();
        return false;
    }

    protected void ReadRestingState(float reach)
    {
        (m_FirstScale, m_FirstPos) = (Node.Scale, Node.LocalPosition);
        var direction = m_AnimType switch
        {
            AnimType.MoveLeft => -Vector2.UnitX,
            AnimType.MoveRight => Vector2.UnitX,
            AnimType.MoveUp => Vector2.UnitY,
            AnimType.MoveDown => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        m_DeltaMove = direction * Node.Size * reach;
    }

    protected void PutAtStart() => Put(away: true);

    protected void PutAtRest() => Put(away: false);

    protected Tween MoveToRest() => Move(away: false).Eased(Ease.OutBack).OnComplete(() => IsAway = false);

    protected Tween MoveToStart(Ease ease)
    {
        IsAway = true;
        return Move(away: true).Eased(ease);
    }

    protected void Finish()
    {
        IS_ANIM_RUNNING = false;
        Guard.Run(OnAnimShowDone);
    }

    private Vector2 State(bool away) =>
        Scales ? (away ? Vector2.Zero : m_FirstScale) : (away ? m_FirstPos - m_DeltaMove : m_FirstPos);

    private void Put(bool away)
    {
        motion?.Kill();
        IsAway = away;
        if (Scales)
            Node.Scale = State(away);
        else
            Node.LocalPosition = State(away);
    }

    private Tween Move(bool away)
    {
        motion?.Kill();
        motion = Scales ? this.TweenScale(State(away), m_TimeAnim) : this.TweenLocalPosition(State(away), m_TimeAnim);
        return motion.Unscaled();
    }
}
