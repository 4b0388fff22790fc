namespace Scoopcast.Game;

/// <summary>Grows or slides its element in whenever it is shown, to wherever the element is at that moment.</summary>
public sealed class AnimShowUI : Appearance
{
    /// <summary>The speed factor of the movement.</summary>
    public float m_TimeScale { get; set; } = 1;

    public override void StartAnim(bool ignoreTimeScale = true)
    {
        if (!MayAnimate(ignoreTimeScale))
            return;
        if (!IS_ANIM_RUNNING)
            ReadIfAtRest();
        if (!IS_ANIM_RUNNING || m_AnimType == AnimType.Scale)
            PutAtStart();
        IS_ANIM_RUNNING = true;
        if (m_ForceSetActive)
            Node.Active = true;
        // The shared runner keeps counting while the element is hidden.
        CallFuncDelay.CallFunc(m_DelayAnim, ignoreTimeScale, Appear);
    }

    public override void AnimHide()
    {
        if (m_AnimType == AnimType.None)
            return;
        if (!IS_ANIM_RUNNING)
            ReadIfAtRest();
        MoveToStart(Ease.OutBack).AtSpeed(m_TimeScale);
    }

    protected override void OnEnabled() => StartAnim();

    protected override void OnFirstFrame() => StartAnim();

    private void ReadIfAtRest()
    {
        if (!IsAway)
            ReadRestingState(UsualReach);
    }

    private void Appear()
    {
        if (IsDestroyed)
            return;
        MoveToRest().AtSpeed(m_TimeScale);
        // A growing element never counts as finished, so every later start keeps the scale that was read first.
        if (m_AnimType != AnimType.Scale)
            this.Sequence().Pause(m_TimeAnim).OnComplete(Finish);
    }
}
